namespace Zimo.Soak;

/// <summary>The game has broken a promise. It ends the round.</summary>
internal sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds)
        {
            throw new SoakFailure(message);
        }
    }
}
