namespace ZimoCore.EndSession;

/// <summary>Puts the session-end canvas over the scene that holds it, and lets others reserve the bottom left corner.</summary>
public sealed class EndSessionLayout : Component
{
    private readonly Template canvasTemplate = EndSessionCanvas.Template;

    public static EndSessionLayout? Instance { get; private set; }

    /// <summary>Null until the first frame.</summary>
    public EndSessionCanvas? MyEndSessionCanvas { get; private set; }

    public bool IsClearBottomLeftCalled { get; private set; }

    /// <summary>A root object for the scene that ends a play session.</summary>
    public static SceneObject Root() => new(nameof(EndSessionLayout), new EndSessionLayout());

    public void Show() => SetCanvasVisible(true);

    public void Hide() => SetCanvasVisible(false);

    public void SetCanvasVisible(bool visible) => MyEndSessionCanvas?.SetVisible(visible);

    public void ClearBottomLeft()
    {
        IsClearBottomLeftCalled = true;
        MyEndSessionCanvas?.ClearBottomLeft();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => MyEndSessionCanvas = canvasTemplate.Instantiate().Get<EndSessionCanvas>();

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
