namespace ZimoCore.Creative.Serializable;

/// <summary>A creative with several candidates, games or bundles, that take turns. A record's choice holds for its whole life.</summary>
public abstract class RotatingPromotionData : CreativeDataSimpleBase
{
    /// <summary>How long a candidate's turn is.</summary>
    public long rotationInterval;

    public string? ctaType = "";

    /// <summary>The widget carries our logo.</summary>
    public bool showLogo;

    /// <summary>"Installed" or "Uninstalled" keeps only such candidates.</summary>
    public string? filter = "";

    private bool _didTryToChoose;

    public enum CTAType
    {
        /// <summary>Leads to a page about the candidate.</summary>
        LibraryGamePage = 0,

        /// <summary>Leads straight to the candidate.</summary>
        Popup = 1,
    }

    internal abstract IReadOnlyList<Candidate?> Candidates { get; }

    internal abstract Candidate? Chosen { get; }

    public CTAType GetCTAType() => Utils.GetEnumFromString(ctaType, CTAType.LibraryGamePage);

    /// <summary>An empty list is an error on the first try only.</summary>
    private protected bool HasCandidates(string listName)
    {
        if (Candidates.Count == 0 && !_didTryToChoose)
        {
            Utils.SystemLogError($"{listName} == null || {listName}.Length == 0");
        }

        _didTryToChoose = true;
        return Candidates.Count > 0;
    }

    private protected T[] Filter<T>(T?[]? candidates, Func<int, bool> isInstalled)
        where T : Candidate => [.. (candidates ?? []).OfType<T>().Where(candidate => filter switch
        {
            "Installed" => isInstalled(candidate.CatalogueId),
            "Uninstalled" => !isInstalled(candidate.CatalogueId),
            _ => true,
        })];

    /// <summary>Moves the stored turn on if it is over; a negative index means that there has been none.</summary>
    private protected T TakeTurn<T>(T[] candidates, ref int lastIndex, ref long lastSetTime)
    {
        if (lastIndex < 0 || StoredState.IsRotationDue(lastSetTime, rotationInterval))
        {
            lastIndex = lastIndex < 0 ? 0 : (lastIndex % candidates.Length + 1) % candidates.Length;
            lastSetTime = StoredState.Now;
        }

        return candidates[lastIndex % candidates.Length];
    }

    public abstract class Candidate
    {
        public Assets? assets;

        internal abstract int CatalogueId { get; }
    }

    /// <summary>The addresses of a candidate's own pictures.</summary>
    public sealed class Assets
    {
        public string? widget = "";
        public string? popup = "";
    }
}
