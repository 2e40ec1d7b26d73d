using ZimoCore.EndSession;

namespace NewSnapshot;

/// <summary>Switches its canvas and the session-end area off while a framework scene is open over it.</summary>
public sealed class SnapshotCanvasesToggler : Component
{
    private Canvas _canvas = null!;

    protected override void OnCreate()
    {
        GlobalEvents.OnCoreSceneOpen += Hide;
        GlobalEvents.OnCoreSceneClose += Show;
        _canvas = Owner.FindAbove<Canvas>()!;
    }

    protected override void OnDestroy()
    {
        GlobalEvents.OnCoreSceneOpen -= Hide;
        GlobalEvents.OnCoreSceneClose -= Show;
    }

    private void Hide(string sceneName) => SetVisible(false);

    private void Show(string sceneName) => SetVisible(true);

    private void SetVisible(bool visible)
    {
        _canvas.Enabled = visible;
        EndSessionLayout.Instance?.SetCanvasVisible(visible);
    }
}
