namespace ZimoCore;

/// <summary>
/// Changes scenes in the background, at once or with a slide. A scene takes part through a root object named
/// "Canvas", whose first child is its full-screen panel.
/// </summary>
public sealed class ScreenLoader : PersistentManager<ScreenLoader>
{
    public const string CanvasName = "Canvas";

    /// <summary>How long the slide between the game's scenes takes.</summary>
    public const float SlideTime = 0.5f;

    private Canvas? currentCanvas;
    private Canvas? nextCanvas;
    private SceneObject? objectToMove;
    private SceneLoad? async;

    /// <summary>Raised with the carried object when a slide starts.</summary>
    public static event Action<SceneObject?>? OnStartLoadingScreenCallback;

    /// <summary>Raised with the carried object when a change of either kind has ended.</summary>
    public static event Action<SceneObject?>? OnEndLoadingScreenCallback;

    public static ScreenLoader instance => Live;

    /// <summary>While true, further requests are dropped.</summary>
    public bool IsLoadingScreen { get; private set; }

    public float Progress => async?.Progress ?? 0;

    public void MoveToScene(
        string sceneName, ScreenTransitionDirection direction, float duration = 0, ScreenTransition screenTransition = ScreenTransition.None, SceneObject? objectToMove = null) =>
        Move(() => Scenes.LoadInBackground(sceneName), direction, duration, screenTransition, objectToMove);

    /// <summary>A later scene slides in from the right, an earlier one from the left.</summary>
    public void MoveToScene(int sceneIndex, float duration = 0, ScreenTransition screenTransition = ScreenTransition.None, SceneObject? objectToMove = null)
    {
        ScreenTransitionDirection direction = sceneIndex > Scenes.Active.BuildIndex ? ScreenTransitionDirection.Right : ScreenTransitionDirection.Left;
        Move(() => Scenes.LoadInBackground(sceneIndex), direction, duration, screenTransition, objectToMove);
    }

    private static Canvas? FindCanvas() => Scenes.Active.Roots.FirstOrDefault(root => root.Name == CanvasName)?.Find<Canvas>();

    private void Move(Func<SceneLoad?> beginLoad, ScreenTransitionDirection direction, float duration, ScreenTransition transition, SceneObject? carried)
    {
        if (IsLoadingScreen)
        {
            return;
        }

        currentCanvas = currentCanvas.IsAlive() ? currentCanvas : FindCanvas();
        if (currentCanvas is null || (async = beginLoad()) is null)
        {
            return;
        }

        // The old screen stays in view after its scene is gone, so its buttons must not answer any more.
        currentCanvas.Owner.SurviveSceneLoads();
        currentCanvas.Owner.Add(new CanvasGroup { TakesPointer = false });
        IsLoadingScreen = true;
        objectToMove = carried;
        StartRoutine(Change(currentCanvas, async, direction, duration, transition));
    }

    private IEnumerator<Wait> Change(Canvas oldCanvas, SceneLoad load, ScreenTransitionDirection direction, float duration, ScreenTransition transition)
    {
        yield return Wait.Until(() => load.IsDone);
        nextCanvas = FindCanvas();
        try
        {
            if (transition == ScreenTransition.Slide && nextCanvas is not null)
            {
                // Watching the tween, rather than waiting for its arrival, also ends the change when a plain load cuts in.
                Tween slide = Slide(oldCanvas, nextCanvas, direction, duration);
                OnStartLoadingScreenCallback?.Invoke(objectToMove);
                yield return Wait.Until(() => !slide.IsRunning);
            }
        }
        finally
        {
            // A listener that fails must not leave the game between two screens for good.
            EndChange(oldCanvas);
        }
    }

    private static Tween Slide(Canvas from, Canvas to, ScreenTransitionDirection direction, float duration)
    {
        if (from.RenderMode != CanvasRenderMode.ScreenOverlay)
        {
            from.Camera = Camera.Main;
        }

        SceneObject oldScreen = from.Owner.Children[0], newScreen = to.Owner.Children[0];
        float side = direction == ScreenTransitionDirection.Right ? 1 : -1;
        to.SortingOrder = from.SortingOrder + 1;
        newScreen.LocalPosition = new Vector2(side * newScreen.Rect.Width, 0);
        Tween.MoveLocalXTo(oldScreen, -side * oldScreen.Rect.Width, duration);
        return Tween.MoveLocalXTo(newScreen, 0, duration);
    }

    private void EndChange(Canvas oldCanvas)
    {
        oldCanvas.Owner.Destroy();
        currentCanvas = nextCanvas;
        currentCanvas?.SortingOrder -= 1;
        try
        {
            OnEndLoadingScreenCallback?.Invoke(objectToMove);
        }
        finally
        {
            (objectToMove, async, IsLoadingScreen) = (null, null, false);
        }
    }
}

public enum ScreenTransition
{
    None = 0,
    Slide = 1,
}

/// <summary>The side that the new screen comes in from.</summary>
public enum ScreenTransitionDirection
{
    Left = 0,
    Right = 1,
}
