using SourceType = ZimoCore.Library.LibraryAnalytics.LibraryEventDataGamePageOpen.SourceType;

namespace ZimoCore.Library.LibraryAnalytics;

public static class LibraryAnalyticsHelper
{
    private const int NoSection = LibraryManager.FeaturedSectionId;

    /// <summary>Reports a page as opened, with where in the catalogue the user found its game.</summary>
    public static void AddGamePageOpenEventToAnalytics(LibraryGame game, int sectionId, bool isInstalled)
    {
        if (sectionId < 0)
        {
            LibraryEventDataFactory.CreateGamePageOpen(game.id, isInstalled, NoSection, NoSection, NoSection, LibraryGame.AppearanceType.Regular, SourceType.FeaturedGame);
            return;
        }

        // A catalogue that was downloaded while the scene was open may no longer have the section.
        List<LibrarySection> sections = LibraryTexts.Catalogue.regularStructure.sections;
        int index = sections.FindIndex(candidate => candidate.id == sectionId);
        LibrarySection section = index < 0 ? new LibrarySection() : sections[index];
        LibraryEventDataFactory.CreateGamePageOpen(
            game.id, isInstalled, sectionId, section.games.IndexOf(game.id) + 1, index + 1, section.GetGamesAppearanceType(), SourceType.Section);
    }
}
