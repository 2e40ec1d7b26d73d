namespace ZimoCore.Library;

/// <summary>Fills labels from the catalogue's own text table.</summary>
public static class LibraryTexts
{
    /// <summary>Views are only built from a catalogue, and once one is held there always is one.</summary>
    internal static LibraryData Catalogue => LibraryDataManager.Instance.CurrentData!;

    public static void ShowCatalogueText(this Text label, string key, string? fallback = null) => label.ShowInReadingOrder(Catalogue.GetLocalizationText(key, fallback));

    /// <summary>What the button that leads to a game says.</summary>
    /// <param name="offerKey">For a game that is in the store and not on the device.</param>
    public static string ButtonKey(LibraryGame game, string offerKey) =>
        LibraryUtils.IsGameInstalled(game.id) ? Catalogue.regularStructure.gameWindow.buttonPlayTextKey
        : game.IsComingSoon() ? GlobalLocalizationTextKeys.COMING_SOON_CTA
        : offerKey;

    internal static void ShowInReadingOrder(this Text label, string text) => label.Value = RTLUtils.Anchor(text) ? text : RTLUtils.GetRTLText(text, textObj: label);
}
