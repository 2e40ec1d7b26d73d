namespace Zimo.Platform;

/// <summary>Scales its canvas so that a layout made for one resolution suits any screen. New values apply when it is next enabled.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Vector2.One;

    /// <summary>0 keeps the reference width, 1 the reference height; between them a blend.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Ignores the match, and makes the canvas at least as large as the reference in both directions.</summary>
    public bool Expand { get; set; }

    /// <summary>When set, the scale on every screen.</summary>
    public float? FixedFactor { get; set; }

    internal float Factor
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceResolution;
            return FixedFactor ?? (Expand ? Math.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight));
        }
    }

    /// <summary>Switches the scaler off and on, so that new values apply at once.</summary>
    public void Restart()
    {
        Enabled = false;
        Enabled = true;
    }

    protected override void OnEnable() => Owner.Get<Canvas>().Fit();
}
