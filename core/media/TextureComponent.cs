using ZimoCore.Library;

namespace ZimoCore.MediaGeneric;

/// <summary>Shows a remote picture that its owner is downloading: a placeholder while it waits, then a fade-in.</summary>
public sealed class TextureComponent(Image image, TextureLoading? textureLoading = null) : Component
{
    private const float FadeTime = 0.3f;

    /// <summary>Long enough for a stored picture to load, so that it never flashes the placeholder.</summary>
    private const float PlaceholderDelay = 0.1f;

    private readonly Image _image = image;
    private readonly TextureLoading? _textureLoading = textureLoading;
    private string _textureName = "";
    private TimedRoutine? _placeholderTimer;
    private Tween? _fadeIn;

    /// <summary>Counts the requests, so that a slow picture cannot replace one that was asked for after it.</summary>
    private int _latestRequest;

    /// <summary>The component on an object of its own, with its image and placeholder, for the caller to size and place.</summary>
    public static TextureComponent Create(string name)
    {
        var image = new Image();
        var loading = TextureLoading.Create();
        return new SceneObject(name, image, new TextureComponent(image, loading)) { Children = { loading.Owner } }.Get<TextureComponent>();
    }

    /// <summary>The name of the texture on show; empty before the first.</summary>
    public string TextureName => _textureName;

    public void LoadTexture(string? textureUrl)
    {
        if (string.IsNullOrEmpty(textureUrl))
        {
            Utils.SystemLogError("textureUrl is null or empty!");
            return;
        }

        HideTextureLoading();
        _placeholderTimer?.Stop();
        _placeholderTimer = Owner.IsActiveInScene ? Utils.SetTimer(this, PlaceholderDelay, ShowTextureLoading) : null;

        bool hasSucceeded = false;
        string name = AssignTextureToImage(_image, textureUrl, success =>
        {
            hasSucceeded = success;
            if (!IsDestroyed)
            {
                OnLoaded(textureUrl, success);
            }
        });
        if (!hasSucceeded)
        {
            RemoteTexturesManager.Instance.PutOnTopOfTheDownloadRequestsQueueIfInQueue(name);
        }
    }

    /// <param name="onFinish">Hears whether the image got the picture, unless another one is asked for first.</param>
    /// <returns>The texture's name.</returns>
    public string AssignTextureToImage(Image image, string url, Action<bool> onFinish)
    {
        int request = ++_latestRequest;
        return SharedPictures.Request(url, IsWanted, Assign, () =>
        {
            LogFailure(url, "Failed to get texture!");
            Finish(false);
        });

        bool IsWanted() => request == _latestRequest && !IsDestroyed && image.IsAlive();

        void Assign(string name, Texture? texture)
        {
            if (texture is null || !IsWanted())
            {
                Finish(false);
                return;
            }

            image.Sprite = Utils.CreateSprite(texture);
            StopCountingTexture();
            LibraryManager.IncrementTextureOutsideOfSceneRefCount(_textureName = name);
            Finish(true);
        }

        void Finish(bool success)
        {
            if (request == _latestRequest)
            {
                onFinish(success);
            }
        }
    }

    public void FadeOut(Action onFinish)
    {
        _fadeIn?.Stop();
        Fade(GetAlpha(), 0).Then(onFinish);
    }

    public void OnFadeUpdate(float value) => SetAlpha(value);

    public float GetAlpha() => _image.Color.A;

    public void SetAlpha(float alpha) => _image.Color = _image.Color with { A = alpha };

    public void ShowTextureLoading() => _textureLoading?.Show();

    public void HideTextureLoading() => _textureLoading?.Hide();

    protected override void OnCreate() => SetAlpha(0);

    protected override void OnDisable() => HideTextureLoading();

    protected override void OnDestroy() => StopCountingTexture();

    private void StopCountingTexture()
    {
        if (_textureName != "")
        {
            LibraryManager.DecrementTextureOutsideOfSceneRefCount(_textureName);
        }
    }

    /// <summary>Playing without a service is no fault.</summary>
    private static void LogFailure(string url, string text)
    {
        Action<object> log = ServiceUrl.LacksService(url) ? Utils.SystemLog : Utils.SystemLogError;
        log(text);
    }

    private void OnLoaded(string textureUrl, bool success)
    {
        _placeholderTimer?.Stop();
        if (!success)
        {
            LogFailure(textureUrl, $"TextureComponent AssignTextureToImage Error info: textureUrl[{textureUrl}]");
            return;
        }

        HideTextureLoading();
        Owner.Active = true;
        _fadeIn?.Stop();
        _fadeIn = Fade(0, 1);
    }

    private Tween Fade(float from, float to) => Tween.Value(Owner, from, to, OnFadeUpdate, FadeTime, Ease.Linear);
}
