namespace ZimoCore.ForParents;

/// <summary>Scales its canvas as a web app is scaled: by the screen's density, and within limits by the room it has.</summary>
public sealed class ReactScreenScaler(float minZoom, float maxZoom, Vector2 baseScreen) : Component
{
    private const float BaseDotsPerInch = 160;

    private readonly float _minZoom = minZoom;
    private readonly float _maxZoom = maxZoom;
    private readonly Vector2 _baseScreen = baseScreen;

    protected override void OnCreate()
    {
        int dp = Math.Max(1, (int)MathF.Round(Screen.Display.DotsPerInch / BaseDotsPerInch, MidpointRounding.ToEven));
        Vector2 room = new Vector2(Screen.Width / dp, Screen.Height / dp) / _baseScreen;
        CanvasScaler scaler = Owner.Get<CanvasScaler>();
        scaler.FixedFactor = Math.Max(_minZoom, Math.Min(_maxZoom, Math.Min(room.X, room.Y))) * dp;
        scaler.Restart();
    }
}
