using ZimoCore.Library;
using ZimoCore.ZimoGameMode;

namespace ZimoCore.EndSession;

/// <summary>Holds the carousel of cards or, in the old mode, the areas for widgets and a more-games button.</summary>
public sealed partial class EndSessionCanvas : SceneButtonsCanvasBase
{
    private const string MoreGamesButton = "MoreGamesButtonBottomLeft";

    private IEnumerable<Template> _creativeWidgetsAreaTemplate = [];
    private SceneObject? _moreGamesButton;
    private bool _useNewEndSession;

    /// <summary>Null in the old mode.</summary>
    public EndSessionCardsController? MyCardsController { get; private set; }

    public void ClearBottomLeft() => DestroyButtonIfExists(ref _moreGamesButton);

    protected override void OnCreate()
    {
        _useNewEndSession = (Utils.IsEditor && !SettingsManager.Exists) || SettingsManager.instance.ExtraSettings.useNewEndSession;
        base.OnCreate();
        if (_useNewEndSession)
        {
            Template? carousel = Utils.LoadFromResources<Template>(EndSessionCardsController.TemplatePrefix + Utils.GetScreenType());
            MyCardsController = carousel?.Instantiate(Owner).Get<EndSessionCardsController>();
        }
        else
        {
            foreach (Template area in _creativeWidgetsAreaTemplate)
            {
                area.Instantiate(Owner);
            }
        }

        FitCanvasScalerToScreen(changeMatchWidthOrHeightForIpad: !_useNewEndSession);
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void CreateDefaultButtons()
    {
        if (EndSessionLayout.Instance?.IsClearBottomLeftCalled != true)
        {
            _moreGamesButton = CreateButton(MoreGamesButton);
        }
    }

    private IEnumerator<Wait> Begin()
    {
        if (Utils.IsEditor && !SoundManager.Exists)
        {
            // The scene was started directly: no managers yet, and no catalogue.
            Scenes.Load(Loader.StartScene, LoadMode.Additive);
            yield return Wait.NextFrame;
            Scenes.Unload(Loader.StartScene);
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
