namespace NewSnapshot;

/// <summary>Holds the photo scene's one text.</summary>
public sealed class SnapshotLocalization(Text playNextHeadline) : Component
{
    private readonly Text _playNextHeadline = playNextHeadline;

    /// <summary>Leaves the headline with the words that the layout gave it.</summary>
    public void Init()
    {
    }
}
