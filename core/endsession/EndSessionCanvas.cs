/*
 * Sets up the session-end canvas in one of two modes, chosen once in OnCreate. The new mode
 * creates the carousel for the screen's type, and the old one adds the widget areas. Begin then
 * fills the carousel or creates the buttons, and marks the canvas ready last.
 */
using ZimoCore.Library;
using ZimoCore.ZimoGameMode;

namespace ZimoCore.EndSession;

/// <summary>Holds the carousel of cards or, in the old mode, the areas for widgets and a more-games button.</summary>
public sealed partial class EndSessionCanvas : SceneButtonsCanvasBase
{
    private const string MoreGamesButton = "MoreGamesButtonBottomLeft";

    private Func<IEnumerable<SceneObject>> _creativeWidgetsAreaTemplate = null!;
    private SceneObject? _moreGamesButton;
    /// <summary>
    /// Kept from OnCreate so that Begin fills the same mode that was built, even if the setting
    /// changes in between.
    /// </summary>
    private bool _useNewEndSession;

    /// <summary>Null in the old mode.</summary>
    public EndSessionCardsController? MyCardsController { get; private set; }

    /// <summary>
    /// In the editor without a settings manager the new mode applies, and the first test also keeps
    /// the instance from being read there.
    /// </summary>
    private static bool IsNewModeSet => (Utils.IsEditor && !SettingsManager.Exists) || SettingsManager.instance.ExtraSettings.useNewEndSession;

    public void ClearBottomLeft() => DestroyButtonIfExists(ref _moreGamesButton);

    protected override void OnCreate()
    {
        _useNewEndSession = IsNewModeSet;
        base.OnCreate();
        if (_useNewEndSession)
        {
            // The name must match one of EndSessionCardsController.Templates, which has one for
            // each screen type. If none is loaded, MyCardsController stays null and the calls on
            // it are skipped.
            Template? carousel = Utils.LoadFromResources<Template>(EndSessionCardsController.TemplatePrefix + Utils.GetScreenType());
            MyCardsController = carousel?.Instantiate(Owner).Get<EndSessionCardsController>();
        }
        else
        {
            Owner.Children.Add(_creativeWidgetsAreaTemplate());
        }

        FitCanvasScalerToScreen(changeMatchWidthOrHeightForIpad: !_useNewEndSession);
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void CreateDefaultButtons()
    {
        // The corner may have been reserved before this button exists, when ClearBottomLeft has
        // nothing to destroy. Without a layout the button is created.
        if (EndSessionLayout.Instance?.IsClearBottomLeftCalled != true)
        {
            _moreGamesButton = CreateButton(MoreGamesButton);
        }
    }

    private IEnumerator<Wait> Begin()
    {
        // Without a sound manager in the editor, the loader runs first, and the library must be
        // ready before any cards are asked for.
        if (Utils.IsEditor && !SoundManager.Exists)
        {
            foreach (Wait wait in Loader.RunBesideScene(thenUnload: true))
            {
                yield return wait;
            }

            yield return Wait.Until(() => LibraryDataManager.Instance.IsReady);
        }

        if (!_useNewEndSession)
        {
            CreateDefaultButtons();
            FitButtonsToScreen(Utils.GetScreenType());
        }
        else if (ZimoGameModeManager.Instance.IsGameInReview)
        {
            MyCardsController?.InitDefault();
        }
        else
        {
            MyCardsController?.InitWithSimpleData();
        }

        _isReady = true;
    }
}
