namespace NewSnapshot;

/// <summary>Makes room on a screen that is squarer than is usual for its type.</summary>
public abstract class SnapshotFitToScreenBase : Component
{
    /// <summary>An aspect ratio this close to the usual one needs no fitting.</summary>
    protected const float Tolerance = 0.01f;

    public virtual void FitToScreen()
    {
    }
}

/// <summary>Shrinks the picture.</summary>
public sealed class SnapshotFitToScreenLandscape(SceneObject screenshot) : SnapshotFitToScreenBase
{
    private const float WideAspect = 16f / 9, Slack = 0.95f;

    private readonly SceneObject _screenshot = screenshot;

    public override void FitToScreen()
    {
        float aspect = Utils.GetScreenAspectRatio();
        if (Utils.GetScreenType() == ScreenType.Wide && aspect < WideAspect - Tolerance)
        {
            _screenshot.Scale *= aspect / WideAspect * Slack;
        }
    }
}

/// <summary>Widens the canvas, which shrinks everything on it.</summary>
public sealed class SnapshotFitToScreenPortrait : SnapshotFitToScreenBase
{
    private const float TallAspect = 0.5625f, VeryTallAspect = 0.46205357f, Slack = 1.03f;

    /// <summary>What the canvas's reference width is multiplied by on this screen.</summary>
    public static float Widening => Utils.GetScreenType() switch
    {
        ScreenType.Tall => WideningFrom(TallAspect),
        ScreenType.VeryTall => WideningFrom(VeryTallAspect),
        _ => 1,
    };

    public override void FitToScreen()
    {
        if (Widening > 1 && Owner.FindAbove<CanvasScaler>() is { } scaler)
        {
            scaler.ReferenceResolution *= new Vector2(Widening, 1);
            scaler.Restart();
        }
    }

    private static float WideningFrom(float usualAspect)
    {
        float aspect = Utils.GetScreenAspectRatio();
        return aspect > usualAspect + Tolerance ? aspect / usualAspect * Slack : 1;
    }
}
