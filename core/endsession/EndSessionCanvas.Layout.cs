using ZimoCore.Creative;

namespace ZimoCore.EndSession;

public sealed partial class EndSessionCanvas
{
    /// <summary>In the new mode the canvas's shorter side is always this long.</summary>
    internal const float ShorterSide = 1024;

    private const int OverTheScene = 10;
    private const float SlotSpacing = 240;

    /// <summary>In pixels: the band along the screen's bottom that the scene must leave free.</summary>
    public static float HeightOnScreen => IsNewModeSet ? EndSessionCardsController.HeightOnScreen : Utils.IsLandscape() ? 0.22f * Screen.Height : 0.3f * Screen.Width;

    internal static Template Template => new(nameof(EndSessionCanvas), () => new SceneObject(
        nameof(EndSessionCanvas),
        new Canvas { SortingOrder = OverTheScene },
        new CanvasScaler { ReferenceResolution = new(ShorterSide, 2 * ShorterSide) },
        new EndSessionCanvas { _creativeWidgetsAreaTemplate = WidgetAreas }));

    /// <summary>All in the band along the bottom, each second slot beside its main one: the rest of the screen is the scene's.</summary>
    private static IEnumerable<SceneObject> WidgetAreas()
    {
        foreach (CreativeWidgetArea.Type corner in (CreativeWidgetArea.Type[])[CreativeWidgetArea.Type.BottomLeft, CreativeWidgetArea.Type.BottomRight])
        {
            SceneObject main = CreativeWidgetArea.In(corner, CreativeWidgetArea.MainSlot), second = CreativeWidgetArea.In(corner, CreativeWidgetArea.SecondSlot);
            second.AnchoredPosition = main.AnchoredPosition + new Vector2(Math.Sign(main.AnchoredPosition.X) * SlotSpacing * main.Scale.X, 0);
            yield return main;
            yield return second;
        }
    }
}
