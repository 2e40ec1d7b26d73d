namespace ZimoCore.Library;

/// <summary>A picture of the catalogue. It loads when it comes into view, and is let go after two seconds out of view.</summary>
public class LibraryTextureComponent(Image image, TextureLoading? textureLoading = null) : Component
{
    public const int INVISIBLE_CHECK_INTERVAL = 1;

    private const float FadeTime = 0.3f;

    /// <summary>A picture that is at hand comes sooner, and so never flashes the placeholder.</summary>
    private const float PlaceholderDelay = 0.1f;

    private readonly Image _image = image;
    private readonly TextureLoading? _textureLoading = textureLoading;
    private readonly Wait _invisbileCheckWaitInterval = Wait.Seconds(INVISIBLE_CHECK_INTERVAL);
    private string _textureUrl = "";
    private string _textureName = "";
    private bool _didSetTextureCalledOnce;
    private bool _didLoadTexture;
    private bool _isItemReady;
    private bool _isInsideLoadingTexturesArea;
    private TimedRoutine? _invisibleCheckRoutine;
    private bool _invisibleCheckRoutineIsRunning;
    private CanvasGroup? _canvasGroup;
    private TimedRoutine? _placeholderTimer;
    private Tween? _fade;

    /// <summary>Counts the releases, so that the answer to a request from before one is ignored.</summary>
    private int _releases;

    /// <summary>A cover that has made way for its trailer must not come back just because its picture is late.</summary>
    private bool _isFadedOut;

    /// <summary>The component on an object of its own, with its image and placeholder.</summary>
    public static LibraryTextureComponent Create(string name)
    {
        var loading = TextureLoading.Create();
        var picture = new LibraryTextureComponent(new Image(), loading);
        new SceneObject(name, picture._image, picture).Children.Add(loading.Owner);
        return picture;
    }

    /// <summary>The first address waits until the picture is in view; a later one is loaded at once.</summary>
    public void SetTexture(string? textureUrl)
    {
        if (!IsUrl(textureUrl))
        {
            return;
        }

        _textureUrl = textureUrl!;
        if (_didSetTextureCalledOnce)
        {
            ReleaseTextureIfNeeded();
            LoadTextureIfNeeded();
        }
        else
        {
            _didSetTextureCalledOnce = true;
            _image.CullStateChanged += OnCullStateChanged;
        }
    }

    /// <summary>Loads a picture at once in place of the present one, which goes even when there is no new address.</summary>
    public void Replace(string? textureUrl)
    {
        _fade?.Stop();
        ResetAppearanceIfNeeded();
        ReleaseTextureIfNeeded();
        SetTexture(textureUrl);
        if (!string.IsNullOrEmpty(textureUrl))
        {
            LoadTextureIfNeeded();
        }
    }

    public void LoadTextureIfNeeded()
    {
        if (_didLoadTexture || !IsUrl(_textureUrl) || LibraryManager.Instance is not { } manager)
        {
            return;
        }

        HideTextureLoading();
        _placeholderTimer = Owner.IsActiveInScene ? Utils.SetTimer(this, PlaceholderDelay, ShowTextureLoading) : null;

        int releases = _releases;
        bool isAssigned = false;
        _textureName = manager.AssignTextureToImage(_image, _textureUrl, success =>
        {
            isAssigned = success;
            if (!IsDestroyed && releases == _releases && !manager.IsSceneClosing)
            {
                OnAnswer(success);
            }
        });
        if (!isAssigned)
        {
            RemoteTexturesManager.Instance.PutOnTopOfTheDownloadRequestsQueueIfInQueue(_textureName);
        }

        _didLoadTexture = true;
    }

    public void ReleaseTexture()
    {
        _didLoadTexture = false;
        _releases++;
        _placeholderTimer?.Stop();
        HideTextureLoading();
        if (_textureName != "" && LibraryManager.Instance is { IsSceneClosing: false } manager)
        {
            manager.RemoveTextureUsageForImage(_textureName, _image);
        }

        SetAlpha(0);
        _image.Sprite = null;
    }

    public void ReleaseTextureIfNeeded()
    {
        if (_didLoadTexture)
        {
            ReleaseTexture();
        }
    }

    public void ResetAppearanceIfNeeded()
    {
        (Owner.Active, _isFadedOut) = (true, false);
        SetAlpha(1);
    }

    /// <summary>The scene has been laid out, so from now on it counts whether the picture is in view.</summary>
    public void OnItemReady()
    {
        _isInsideLoadingTexturesArea = IsInsideLoadingTextureArea();
        _isItemReady = true;
        if (_isInsideLoadingTexturesArea)
        {
            LoadTextureIfNeeded();
        }
    }

    public bool IsInsideLoadingTextureArea()
    {
        Rect bounds = _image.Owner.WorldBounds;
        Vector2[] corners = [bounds.Min, bounds.Max, bounds.At(Vector2.UnitX), bounds.At(Vector2.UnitY)];
        return LibraryManager.Instance is { } manager && corners.Any(manager.IsPointInsideLoadingTextureAreaBounds);
    }

    /// <param name="state">True when the picture has left the view.</param>
    public void OnCullStateChanged(bool state)
    {
        if (AppLifecycleListener.IsApplicationQuitting || LibraryManager.Instance is not { IsSceneClosing: false } || !_isItemReady)
        {
            return;
        }

        _isInsideLoadingTexturesArea = !state;
        if (_isInsideLoadingTexturesArea)
        {
            LoadTextureIfNeeded();
            StopInvisibleCheck();
        }
        else
        {
            StartInvisibleCheck();
        }
    }

    public void StartInvisibleCheck()
    {
        if (!_invisibleCheckRoutineIsRunning)
        {
            _invisibleCheckRoutineIsRunning = true;
            _invisibleCheckRoutine = StartRoutine(InvisibleCheck());
        }
    }

    public void StopInvisibleCheck()
    {
        _invisibleCheckRoutine?.Stop();
        _invisibleCheckRoutineIsRunning = false;
    }

    public IEnumerator<Wait> InvisibleCheck()
    {
        yield return _invisbileCheckWaitInterval;
        yield return _invisbileCheckWaitInterval;
        ReleaseTexture();
    }

    public void ShowTextureLoading() => _textureLoading?.Show();

    public void HideTextureLoading() => _textureLoading?.Hide();

    public void FadeIn()
    {
        (Owner.Active, _isFadedOut) = (true, false);
        Fade(0, 1);
    }

    public void FadeOut(Action onFinish)
    {
        _isFadedOut = true;
        Fade(GetAlpha(), 0).Then(onFinish);
    }

    public void OnFadeUpdate(float value) => SetAlpha(value);

    public float GetAlpha() => _canvasGroup?.Alpha ?? _image.Color.A;

    public void SetAlpha(float alpha)
    {
        if (_canvasGroup is null)
        {
            _image.Color = _image.Color with { A = alpha };
        }
        else
        {
            _canvasGroup.Alpha = alpha;
        }
    }

    protected override void OnCreate()
    {
        _canvasGroup = Owner.Find<CanvasGroup>();
        SetAlpha(0);
    }

    protected override void OnDisable() => HideTextureLoading();

    protected override void OnDestroy()
    {
        if (!AppLifecycleListener.IsApplicationQuitting)
        {
            ReleaseTexture();
        }
    }

    private static bool IsUrl(string? url) => !string.IsNullOrEmpty(url) || Utils.Fail("textureUrl is null or empty!", false);

    private void OnAnswer(bool success)
    {
        _placeholderTimer?.Stop();
        if (!success)
        {
            Utils.SystemLogError($"LibraryTextureComponent AssignTextureToImage Error info: textureUrl[{_textureUrl}]");
            return;
        }

        HideTextureLoading();
        if (!_isFadedOut)
        {
            FadeIn();
        }
    }

    private Tween Fade(float from, float to)
    {
        _fade?.Stop();
        SetAlpha(from);
        return _fade = Tween.Value(Owner, from, to, OnFadeUpdate, FadeTime, Ease.Linear);
    }
}
