using ZimoCore.Library;

namespace ZimoCore.Creative.Serializable;

/// <summary>Promotes a bundle of our games.</summary>
public sealed class BundleCrossPromotionData : RotatingPromotionData
{
    public GameBundle?[]? bundles;

    private string? _prefsKey;
    private GameBundle? _bundleToShow;

    internal override IReadOnlyList<Candidate?> Candidates => bundles ?? [];

    internal override Candidate? Chosen => GetGameBundleToShow();

    public new string GetPrefsKey() => _prefsKey ??= StatusKey(nameof(CreativeType.BundleCrossPromotion));

    public GameBundle? GetGameBundleToShow()
    {
        if (_bundleToShow is not null || !HasCandidates(nameof(bundles)))
        {
            return _bundleToShow;
        }

        GameBundle[] left = Filter(bundles, LibraryDataManager.Instance.IsGameBundleInstalled);
        bundles = left;
        if (left.Length > 0)
        {
            State state = StoredState.Load<State>(GetPrefsKey()) ?? new State();
            _bundleToShow = TakeTurn(left, ref state.lastBundleIndex, ref state.lastBundleSetTime);
            StoredState.Save(GetPrefsKey(), state);
        }

        return _bundleToShow;
    }

    public sealed class GameBundle : Candidate
    {
        public int bundleId;

        internal override int CatalogueId => bundleId;
    }

    public new sealed class State
    {
        public int lastBundleIndex = -1;
        public long lastBundleSetTime;
    }
}
