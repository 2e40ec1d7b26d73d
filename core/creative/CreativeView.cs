using ZimoCore.Library;

namespace ZimoCore.Creative;

/// <summary>The part that widgets and popups have in common: unseen until all its pictures are there, and gone if one fails.</summary>
public sealed class CreativeView(CanvasGroup canvasGroup, SceneObject loadingCircle) : Component
{
    private const float SpinDegreesPerSecond = -100;

    private readonly CanvasGroup _canvsGroup = canvasGroup;
    private readonly SceneObject _loadingCircle = loadingCircle;
    private int _textureRequestsInProgress;
    private TimedRoutine? _requestsCountCheckRoutine;

    public event Action? OnCreativeVisibleAction;

    public CreativeModel? MyModel { get; set; }

    public void RequestTexture(CreativeTextureComponent? creativeTexture, string? url, bool shouldSetNativeSizeOnSuccess)
    {
        if (string.IsNullOrEmpty(url) || creativeTexture is null)
        {
            Utils.SystemLogError(string.IsNullOrEmpty(url) ? "url is null or empty!" : $"creativeTexture is null for url[{url}]");
            Owner.Destroy();
            return;
        }

        _textureRequestsInProgress++;
        creativeTexture.RequestTexture(url, success =>
        {
            if (!IsDestroyed)
            {
                OnTextureAnswer(success, shouldSetNativeSizeOnSuccess ? creativeTexture.MyImage : null);
            }
        });
    }

    /// <summary>A widget counts as loading until the pictures of its popup are on the device too.</summary>
    public bool IsLoadingInProgress() =>
        _textureRequestsInProgress > 0 || (MyModel is { hasPopup: true } model && model.widgetView == this && model.textureRequests.Exists(static request => !request.isDone));

    public void ShowLoadingCircleIfNeeded()
    {
        if (IsLoadingInProgress())
        {
            StartRoutine(SpinWhileLoading());
        }
    }

    /// <summary>A widget opens its popup, if it has one; anything else runs the call to action.</summary>
    public void ExecuteCTA(Action<bool>? onFinish)
    {
        if (MyModel is { hasPopup: true } && MyModel.popupView != this)
        {
            CreativeUtils.OpenPopup(MyModel);
            onFinish?.Invoke(true);
        }
        else
        {
            MyModel?.creativeCTA.Execute(onFinish);
        }
    }

    /// <summary>An empty key hides the text.</summary>
    public void SetText(Text textComponent, string? textKey, string? textFallback)
    {
        if (string.IsNullOrEmpty(textKey))
        {
            textComponent.Owner.Active = false;
            return;
        }

        textComponent.ShowInReadingOrder(CreativeManager.Instance.CurrentBaseData.GetLocalizationText(textKey, textFallback));
    }

    /// <summary>A tap on the widget, or on the popup's main button.</summary>
    /// <param name="onSuccess">Does not run if the view has gone meanwhile, as it may while a gate is open.</param>
    internal void OnTap(Action onSuccess)
    {
        if (IsLoadingInProgress())
        {
            return;
        }

        SoundManager.instance.Play(CreativeUtils.ClickSound);
        ExecuteCTA(success =>
        {
            if (success && !IsDestroyed)
            {
                onSuccess();
            }
        });
    }

    protected override void OnCreate()
    {
        CreativeManager.Instance.OnCreativeViewCreated(this);
        _loadingCircle.Active = false;
        _canvsGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        if (AppLifecycleListener.IsApplicationQuitting)
        {
            return;
        }

        CreativeManager.Instance.OnCreativeViewDestroy(this);

        // A popup that was closed unused leaves its widget in the corner.
        if (MyModel is { isRelevant: true, creativeCTA.DidActionExecuted: false, WidgetArea: { } area } && MyModel.popupView == this && !area.HasWidget())
        {
            area.CreateWidget(MyModel);
        }
    }

    private void OnTextureAnswer(bool success, Image? toResize)
    {
        _textureRequestsInProgress--;
        if (!success)
        {
            Owner.Destroy();
            return;
        }

        toResize?.SetNativeSize();
        if (_textureRequestsInProgress == 0)
        {
            // A stored picture answers at once, before the next is asked for.
            _requestsCountCheckRoutine?.Stop();
            _requestsCountCheckRoutine = Utils.ExecuteNextFrame(this, () =>
            {
                if (_textureRequestsInProgress == 0)
                {
                    OnAllRequestsFinished();
                }
            });
        }
    }

    private void OnAllRequestsFinished()
    {
        _canvsGroup.Alpha = 1;
        OnCreativeVisibleAction?.Invoke();
    }

    private IEnumerator<Wait> SpinWhileLoading()
    {
        _loadingCircle.Active = true;
        yield return Wait.NextFrame;
        while (IsLoadingInProgress())
        {
            _loadingCircle.LocalAngle += SpinDegreesPerSecond * Time.Delta;
            yield return Wait.NextFrame;
        }

        _loadingCircle.Active = false;
    }
}
