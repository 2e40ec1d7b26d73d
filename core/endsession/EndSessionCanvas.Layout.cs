namespace ZimoCore.EndSession;

public sealed partial class EndSessionCanvas
{
    /// <summary>In the new mode the canvas's shorter side is always this long.</summary>
    internal const float ShorterSide = 1024;

    private const int OverTheScene = 10;

    internal static Template Template => new(nameof(EndSessionCanvas), () => new SceneObject(
        nameof(EndSessionCanvas),
        new Canvas { SortingOrder = OverTheScene },
        new CanvasScaler { ReferenceResolution = new(ShorterSide, 2 * ShorterSide) },
        new EndSessionCanvas { _creativeWidgetsAreaTemplate = [] }));
}
