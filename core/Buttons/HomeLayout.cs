/*
 * Delays the corner buttons until the scene change has ended and the library data is ready or has
 * taken too long, then instantiates their canvas. Until then the canvas field is null, so calls
 * from others must cope with both states: a reserved corner is kept in a flag that the canvas
 * reads when it starts, and is also cleared at once if the canvas is there.
 */
using ZimoCore.Library;

namespace ZimoCore;

/// <summary>Puts the corner buttons on the home screen once it has arrived, and lets others reserve the bottom corners.</summary>
public sealed class HomeLayout : Component
{
    /// <summary>In seconds, for the catalogue.</summary>
    private const float MAX_TIME_TO_WAIT = 3;

    private readonly Template buttonsCanvasTemplate = HomeButtonsCanvas.Template;
    private HomeButtonsCanvas? _homeButtonsCanvas;

    public static HomeLayout? Instance { get; private set; }

    public bool IsClearBottomRightCalled { get; private set; }

    public bool IsClearBottomLeftCalled { get; private set; }

    public void Show() => SetCanvasVisible(true);

    public void Hide() => SetCanvasVisible(false);

    /// <summary>
    /// Acts only on a canvas that already exists; the wish is not stored for one made later.
    /// </summary>
    public void SetCanvasVisible(bool visible) => _homeButtonsCanvas?.SetVisible(visible);

    /// <summary>
    /// The canvas is instantiated without a parent, so it has to be destroyed separately from this
    /// object.
    /// </summary>
    public void HideAndDestroy()
    {
        _homeButtonsCanvas?.Owner.Destroy();
        Owner.Destroy();
    }

    public void ClearBottomRight()
    {
        IsClearBottomRightCalled = true;
        _homeButtonsCanvas?.ClearBottomRight();
    }

    public void ClearBottomLeft()
    {
        IsClearBottomLeftCalled = true;
        _homeButtonsCanvas?.ClearBottomLeft();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(CreateCanvasWhenArrived());

    /// <summary>
    /// Lets go only if no newer layout has taken the place in the meantime.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private IEnumerator<Wait> CreateCanvasWhenArrived()
    {
        // In the editor a scene can be running without the loader, whose instance the next loop
        // needs.
        if (Utils.IsEditor && !ScreenLoader.Exists)
        {
            foreach (Wait wait in Loader.RunBesideScene(thenUnload: true))
            {
                yield return wait;
            }
        }

        while (ScreenLoader.instance.IsLoadingScreen)
        {
            yield return Wait.NextFrame;
        }

        // Adds up frame times, so the wait ends on the first frame whose total is above three
        // seconds, and the buttons are made either way.
        for (float safeTimer = 0; !LibraryDataManager.Instance.IsReady; safeTimer += Time.Delta)
        {
            if (safeTimer > MAX_TIME_TO_WAIT)
            {
                // To be offline is no fault.
                Utils.SystemLog("HomeLayout: safeTimer > MAX_TIME_TO_WAIT");
                break;
            }

            yield return Wait.NextFrame;
        }

        _homeButtonsCanvas = buttonsCanvasTemplate.Instantiate().Get<HomeButtonsCanvas>();
    }
}
