/*
 * Builds the scene objects of one cube together with the FlagCubeController that refers to them.
 * The cube starts greyed out, with the "soon" sign showing and the count hidden. Sync, in the
 * other part of the class, then switches these parts to suit the country and languages it is
 * given.
 */
namespace ZimoCore;

public sealed partial class FlagCubeController
{
    internal static readonly Vector2 Size = new(290, 300);

    /// <summary>
    /// The name and the count share nearly the same place, which works because Sync shows only one
    /// of them.
    /// </summary>
    private const float NameY = -77;

    /// <summary>It starts out as a language that is yet to come.</summary>
    internal static Template Template => new("FlagCube", () =>
    {
        var cube = new FlagCubeController
        {
            background = new Image(LanguagesController.Art + "cube") { TakesPointer = true }.At("Face"),
            flag = new SceneObject("Flag", new Image { IsGreyedOut = true }) { AnchoredPosition = new(0, 42), Size = new(168) },
            text = new SceneObject("Name", new Image { IsGreyedOut = true }) { AnchoredPosition = new(0, NameY) },
            langsCountText = Words("Count", 35, new(250, 60), NameY - 1, "languages"),
            selected = new Image(LanguagesController.Art + "selected").At("Selected"),
            soon = new Image(LanguagesController.Art + "soon").At("Soon", 0, -4),
        };
        cube.langsCountText.Active = false;
        cube.soon.LocalAngle = 8;
        cube.soon.Children.Add(Words("Words", 34, new(180, 54), 0, "soon"));
        cube.background.Children.Add([cube.flag, cube.text, cube.langsCountText, cube.soon, cube.selected]);

        Button tap = LanguagesController.Clicking(cube.OnTap);
        // The button's face is the background picture, which takes the pointer and holds the
        // cube's other parts as children.
        tap.Face = cube.background;
        return cube.button = new SceneObject("FlagCube", tap, cube) { Size = Size, Children = { cube.background } };
    });

    /// <summary>
    /// Localized adds the LocalizedText that Sync later fetches from the count to change its words,
    /// so the count has to be built through here.
    /// </summary>
    private static SceneObject Words(string name, int fontSize, Vector2 room, float y, string key)
    {
        Text words = PopupLook.Label(fontSize);
        words.Color = PopupLook.Ink;
        return new SceneObject(name, words) { AnchoredPosition = new(0, y), Size = room }.Localized(key);
    }
}
