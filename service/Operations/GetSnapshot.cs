namespace Zimo.Service;

/// <summary>Names the games for the cards at the end of a play session. The game leaves out those that are installed.</summary>
internal static class GetSnapshot
{
    public static readonly Operation Operation = new("getSnapshot", request => new Reply
    {
        Signed = new() { ["snapshot_data"] = request.Options.Snapshot?.DeepClone() ?? SampleCards.AsList(Catalogue.Of(request.Options)) },
    });
}
