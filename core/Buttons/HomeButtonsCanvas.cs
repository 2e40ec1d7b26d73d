/*
 * Builds the home screen's canvas and fills it with the rate-us and more-games buttons where they
 * are wanted. OnCreate fits the canvas and adds the widget corners, then OnStart makes the
 * buttons, shifts them for the screen's shape and reports ready. HomeLayout instantiates the
 * template and later passes on requests to clear a bottom corner.
 */
using ZimoCore.Creative;

namespace ZimoCore;

/// <summary>The framework's corner buttons on the home screen.</summary>
public sealed class HomeButtonsCanvas : SceneButtonsCanvasBase
{
    private const string RateUsButton = "RateUsButton", MoreGamesButton = "MoreGamesButton", ConnectDevicesButton = "ConnectDevicesButton";
    private const int OverTheScene = 10;

    private SceneObject? _moreGamesButton;
    private SceneObject? _connectDevicesButton;
    private SceneObject? _rateUsButton;

    public static Template Template => new(nameof(HomeButtonsCanvas), () => new SceneObject(
        nameof(HomeButtonsCanvas), new Canvas { SortingOrder = OverTheScene }, new CanvasScaler { ReferenceResolution = new(1024, 2048) }, new HomeButtonsCanvas()));

    public void CreateRateUsButton() => _rateUsButton = CreateButton(RateUsButton);

    public void CreateMoreGamesButton() => _moreGamesButton = CreateButton(MoreGamesButton);

    public void CreateConnectDevicesButton() => _connectDevicesButton = CreateButton(ConnectDevicesButton);

    /// <summary>
    /// Can be called again without harm, as the field is null once the button is destroyed.
    /// </summary>
    public void ClearBottomRight() => DestroyButtonIfExists(ref _moreGamesButton);

    public void ClearBottomLeft() => DestroyButtonIfExists(ref _connectDevicesButton);

    protected override void OnCreate()
    {
        base.OnCreate();
        FitCanvasScalerToScreen(changeMatchWidthOrHeightForIpad: true);
        Owner.Children.Add(CreativeWidgetArea.InEveryCorner());
    }

    protected override void OnStart()
    {
        CreateDefaultButtons();
        // Must come after the buttons are made, since it moves only the children present, and must
        // run once, since each call adds the shift again.
        FitButtonsToScreen(Utils.GetScreenType());
        _isReady = true;
    }

    protected override void CreateDefaultButtons()
    {
        if (Utils.ShouldRateUsButtonBeVisible())
        {
            CreateRateUsButton();
        }

        // A corner reserved before this canvas existed is remembered only in HomeLayout. Without a
        // HomeLayout the corner counts as free.
        if (HomeLayout.Instance?.IsClearBottomRightCalled != true)
        {
            CreateMoreGamesButton();
        }
    }
}
