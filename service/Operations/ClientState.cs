namespace Zimo.Service;

/// <summary>Asks whether the session still stands, which the checks on every request have already settled.</summary>
internal static class ClientState
{
    public static readonly Operation Operation = new("clientState", _ => new Reply());
}
