using ZimoCore.Library;
using ZimoCore.MediaGeneric;

namespace ZimoCore.GameUpdate;

/// <summary>Announces a newer build and leads to its store page. A required update has no close button, and returns after each visit to the store.</summary>
public sealed partial class GameUpdateWindow : Window
{
    private const string TemplatePrefix = "GameUpdate/GameUpdate_";

    /// <summary>The screen height, in pixels, on which the confetti falls as its layout says.</summary>
    private const float GravityReferenceHeight = 2048;

    private WindowWithCat _windowWithCat = null!;
    private TextureComponent _textureComponent = null!;
    private SceneObject _closeButton = null!;
    private List<ParticleEmitter> _burstParticleSystems = [];
    private string _coverUrl = "";
    private bool _isRequired;

    public static void Open(string coverUrl, bool isRequired, bool isReopening)
    {
        // A slow reply may come when that of a later visit to the home screen has opened the prompt.
        if (WindowManager.instance.Owner.FindAllBelow<GameUpdateWindow>().FirstOrDefault(shown => !shown.Owner.IsDoomed) is { } open)
        {
            open.Init(coverUrl, isRequired);
            return;
        }

        if (!isReopening)
        {
            GameUpdateEventDataFactory.Create(GameUpdateEventType.PopupOpen);
        }

        Window? window = WindowManager.instance.OpenWindow(TemplatePrefix + Utils.GetScreenType());
        if (window is GameUpdateWindow prompt)
        {
            prompt.Init(coverUrl, isRequired);
        }
        else
        {
            Utils.SystemLogError(window is null ? "Window is null!" : "gameUpdateWindow is null!");
        }
    }

    public void Init(string coverUrl, bool isRequired)
    {
        (_coverUrl, _isRequired) = (coverUrl, isRequired);
        _closeButton.Active = !isRequired;
    }

    /// <summary>The back key comes here too, even when the update is required.</summary>
    public override void CloseWindow()
    {
        if (!_windowWithCat.IsTweenInProgress)
        {
            GameUpdateEventDataFactory.Create(GameUpdateEventType.CloseButtonClick);
            base.CloseWindow();
            _windowWithCat.PlayCloseAnimation(CloseWindowEnd);
        }
    }

    public void OnCTAClick()
    {
        if (!_windowWithCat.IsTweenInProgress)
        {
            GameUpdateEventDataFactory.Create(GameUpdateEventType.CTAButtonClick);
            _windowWithCat.PlayCloseAnimation(LeaveForStore);
        }
    }

    protected override void OnCreate() => _windowWithCat.Init();

    protected override void OnStart()
    {
        _windowWithCat.PlayOpenAnimation();
        _textureComponent.LoadTexture(_coverUrl);
        _burstParticleSystems.ForEach(burst => burst.GravityMultiplier *= Screen.Height / GravityReferenceHeight);
    }

    private void LeaveForStore()
    {
        CloseWindowEnd();
        LibraryDataManager.Instance.OpenGameInStore(LibraryDataManager.Instance.GetCurrentGame(), showParentalGate: true, success =>
        {
            if (!success || _isRequired)
            {
                Open(_coverUrl, _isRequired, isReopening: true);
            }
        });
    }
}
