/*
 * Fills one section of the catalogue with its games and fits it to the screen. Init settles the
 * order of the games, creates an item for each one that is to be shown, numbers them if the
 * appearance asks for it, and then sets icon, title and size. FitToScreen picks the factors for
 * the screen type and leaves the scaling to ScaleBy. Sizes are multiplied in place, so running
 * Init or FitToScreen again on the same section would compound them.
 */
using System.Globalization;
using Appearance = ZimoCore.Library.LibraryGame.AppearanceType;

namespace ZimoCore.Library;

/// <summary>One section of the catalogue: its title, and its games in a row that scrolls sideways.</summary>
public sealed partial class LibraryGamesScroll : Component
{
    private const float IconRoom = 60, IconFadeTime = 0.3f;
    private const float PortraitScale = 0.85f, TabletTitleScale = 1.5f;
    private const float TabletAspect = 1.3333334f, WideAspect = 1.7777778f, VeryWideAspect = 2.164251f;

    /// <summary>Right below the featured section, its game leaves the places that are in view for one further back.</summary>
    private const int PlacesInView = 4, FeaturedGamesPlace = 6;

    private ScrollView _scrollRect = null!;
    private Template _itemTemplate = null!;
    private Image _icon = null!;
    private Text _title = null!;

    /// <summary>Held by its top left corner, so that its size changes at the bottom and on the right.</summary>
    private SceneObject Viewport => _scrollRect.Owner;

    public void Init(LibrarySection section)
    {
        Appearance appearance = section.GetGamesAppearanceType();
        // An empty list of sort types keeps the given order. The sorted list is written back to
        // the section itself, not just used for this view.
        if (section.GetSortTypes() is [_, ..] sortTypes)
        {
            section.games = LibraryUtils.SortGameIds(section.games, sortTypes);
        }

        // Comes after the sort, which would undo the move, and before the items are created from
        // the list.
        MoveFeaturedGameBack(section);
        foreach (LibraryGame game in GamesOf(section))
        {
            SceneObject item = _itemTemplate.Instantiate(_scrollRect.Content, $"Game{game.id}");
            item.Get<LibraryGameItem>().Init(game, appearance, section.id);
            item.Find<LibraryGameBadge>()?.Init(game);
        }

        // A number is taken from the item's place among its siblings, so all items must exist by
        // now. It therefore counts the items shown, not places in section.games.
        if (appearance.IsNumbered())
        {
            Utils.GetComponentsInImmediateChildren<LibraryNumberedComponent>(_scrollRect.Content).ForEach(number => number.SetProperNumber());
        }

        ShowIcon(section);
        _title.ShowInReadingOrder(TitleOf(section));
        FitToScreen(appearance);
    }

    public void FitToScreen(Appearance appearanceType)
    {
        ScreenType screen = Utils.GetScreenType();
        Owner.Height *= appearanceType switch
        {
            Appearance.RegularBig or Appearance.NumberedBig => 1,
            not Appearance.RoundBig when screen.IsPortrait() => 1.1f,
            _ => 1.05f,
        };
        if (screen == ScreenType.LandscapeTablet)
        {
            _title.FontSize = (int)(_title.FontSize * TabletTitleScale);
        }

        (float tablet, float wide, float veryWide) = appearanceType switch
        {
            Appearance.Round => (1.485f, 1.1341f, 1.383f),
            Appearance.RoundBig => (1.04992f, 0.9735f, 1.17216f),
            Appearance.RegularBig or Appearance.NumberedBig => (1.215732f, 1.1282f, 1.0747f),
            _ => (1.183f, 1.1141f, 1.35f),
        };
        float aspect = Utils.GetScreenAspectRatio();
        // A landscape tablet gets its full factor from an aspect of 4:3 upwards. Wide grows in
        // proportion: Round at 1.6 gives 1.1341 * 0.9, about 1.02. VeryWide peaks at its reference
        // aspect and shrinks on either side of it.
        ScaleBy(screen switch
        {
            ScreenType.LandscapeTablet => tablet * Math.Min(aspect / TabletAspect, 1),
            ScreenType.Wide => wide * aspect / WideAspect,
            ScreenType.VeryWide => veryWide * Math.Min(aspect / VeryWideAspect, VeryWideAspect / aspect),
            _ => PortraitScale,
        });
    }

    /// <summary>
    /// The viewport stretches with its owner, so its height must be read before the owner grows.
    /// With an owner of 484, a viewport of 400 and a factor of 1.5, the owner gains 242 and the
    /// viewport gives back 200. It ends at 442 of its own units, which are then drawn 1.5 times as
    /// large.
    /// </summary>
    public void ScaleBy(float scaleFactor)
    {
        Viewport.Scale *= scaleFactor;
        Viewport.Height -= Viewport.Rect.Height * (scaleFactor - 1);
        Owner.Height *= scaleFactor;
    }

    /// <summary>Makes a scaled viewport end at the section's right edge again.</summary>
    public void FixWidthIfScaled() => Viewport.Width -= Viewport.Rect.Width * (1 - 1 / Viewport.Scale.X);

    public void FadeIconIn() => Tween.Value(_icon.Owner, 0, 1, SetIconAlpha, IconFadeTime, Ease.Linear);

    /// <summary>
    /// Keeps the image invisible until its picture has arrived and FadeIconIn runs.
    /// </summary>
    protected override void OnCreate() => SetIconAlpha(0);

    /// <summary>Bundles come first, unless all their games are installed.</summary>
    private static IEnumerable<LibraryGame> GamesOf(LibrarySection section) =>
        section.games.Select(LibraryTexts.Catalogue.GetGame).OfType<LibraryGame>()
            .Where(game => !LibraryDataManager.Instance.IsGameBundleInstalled(game.id))
            .OrderByDescending(game => game.IsGameBundle());

    private static string TitleOf(LibrarySection section)
    {
        LibraryData data = LibraryTexts.Catalogue;
        string title = data.GetLocalizationText(section.titleTextKey);
        if (section.GetSectionType() != LibrarySection.Type.Top10)
        {
            return title;
        }

        // The top ten title has a place for the country's name, so without a name the fixed title
        // is used.
        if (data.countryLocalizedName == "")
        {
            return Utils.Fail($"Failed to get native country name! languageCode[{data.languageCode}] countryCode[{data.countryCode}]", "Top 10");
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, title, data.countryLocalizedName);
        }
        catch (FormatException)
        {
            // A translated title with a malformed placeholder is shown as it is.
            return title;
        }
    }

    /// <summary>
    /// The count is read after the removal, so the insertion stays within the list. Of eight games,
    /// one at index 2 goes to index 6; of five, it goes to index 4, the end. The top ten is left
    /// alone, as its order is the ranking.
    /// </summary>
    private void MoveFeaturedGameBack(LibrarySection section)
    {
        if (LibraryManager.CurrentLibraryType == LibraryType.Regular
            && Owner.SiblingIndex == 1
            && section.GetSectionType() != LibrarySection.Type.Top10
            && LibraryManager.Instance?.GetCurrentlyShownFeaturedGame() is { } featured
            && section.games.IndexOf(featured.id) is >= 0 and < PlacesInView)
        {
            section.games.Remove(featured.id);
            section.games.Insert(Math.Min(FeaturedGamesPlace, section.games.Count), featured.id);
        }
    }

    private void ShowIcon(LibrarySection section)
    {
        if (section.iconUrl == "")
        {
            // No icon will come, so the title moves into its room, from 108 to 48.
            _title.Owner.AnchoredPosition -= new Vector2(IconRoom, 0);
            return;
        }

        LibraryManager.Instance?.AssignTextureToImage(_icon, section.iconUrl, success =>
        {
            if (success)
            {
                _icon.SetNativeSize();
                FadeIconIn();
            }
            else if (!IsDestroyed)
            {
                Utils.SystemLogError($"LibraryGamesScroll icon Error info: section.Id[{section.id}] section.iconUrl[{section.iconUrl}]");
            }
        });
    }

    private void SetIconAlpha(float alpha) => _icon.Color = _icon.Color with { A = alpha };
}
