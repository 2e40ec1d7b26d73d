/*
 * Picks at most one badge for a game and shows it on the item. Init takes the label's place, tilt
 * and size from the chosen record, and uses the record's key to load the sprite and look up the
 * text. The item's layout leaves the badge object inactive, and it is switched on only after its
 * sprite has loaded.
 */
namespace ZimoCore.Library;

/// <summary>Marks an item as new, as our choice or as one of the top ten, whichever applies first.</summary>
public sealed class LibraryGameBadge(Image image, Text text) : Component
{
    private const string Sprites = "ZimoCore/Library/Badges/";

    private static readonly Badge New = new("badge_new", LabelY: 0, LabelAngle: -20, new(89, 50));
    private static readonly Badge Choice = new("badge_choice", LabelY: 45, LabelAngle: 0, new(103, 50));
    private static readonly Badge TopTen = new("badge_top10", LabelY: 33, LabelAngle: 0, new(103, 50));

    private readonly Image _image = image;
    private readonly Text _text = text;

    public void Init(LibraryGame? game)
    {
        if (game is null)
        {
            Utils.SystemLogError("game is null!");
            return;
        }

        // A game that is both new and an editor's choice gets New. The top ten lookup runs only
        // when neither flag is set.
        if ((game.isNew ? New : game.isEditorChoice ? Choice : IsInTopTen(game) ? TopTen : null) is not { } badge)
        {
            return;
        }

        SceneObject label = _text.Owner;
        (label.LocalPosition, label.LocalAngle, label.Size) = (new Vector2(0, badge.LabelY), badge.LabelAngle, badge.LabelSize);
        if (Utils.LoadFromResources<Sprite>(Sprites + badge.Key) is { } sprite)
        {
            _image.Sprite = sprite;
            _image.SetNativeSize();
            _text.ShowCatalogueText(badge.Key);
            _image.Owner.Active = true;
        }
    }

    /// <summary>
    /// Without a structure for the current library type the comparison is null with true, which
    /// gives false.
    /// </summary>
    private static bool IsInTopTen(LibraryGame game) =>
        LibraryTexts.Catalogue.GetStructure(LibraryManager.CurrentLibraryType)?.GetGameSectionTypes(game.id).Contains(LibrarySection.Type.Top10) == true;

    /// <param name="Key">Names both its sprite and its text.</param>
    private sealed record Badge(string Key, float LabelY, float LabelAngle, Vector2 LabelSize);
}
