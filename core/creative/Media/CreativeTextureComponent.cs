/*
 * Fetches a picture in two steps: the textures manager answers a request with a texture name, and
 * the file manager loads the shared texture of that name, which becomes the image's sprite. The
 * caller learns the outcome through one callback, which gets false on any failure.
 */
namespace ZimoCore.Creative;

/// <summary>Puts a picture that the creative manager is downloading into the image on its object.</summary>
public sealed class CreativeTextureComponent : Component
{
    private Image? _image;

    public Image? MyImage => _image;

    /// <summary>The component on an object of its own, with its image.</summary>
    public static CreativeTextureComponent Create(string name, bool takesPointer = false) =>
        new SceneObject(name, new Image { TakesPointer = takesPointer }).Add(new CreativeTextureComponent());

    /// <summary>
    /// An empty address, or an image not found at creation, is answered with false at once, before
    /// the method returns.
    /// </summary>
    public void RequestTexture(string? url, Action<bool> onFinish)
    {
        if (string.IsNullOrEmpty(url) || _image is null)
        {
            onFinish(Utils.Fail(string.IsNullOrEmpty(url) ? "url is null or empty!" : $"image is null for url[{url}]", false));
            return;
        }

        RemoteTexturesManager.Instance.RequestTexture(url, name => onFinish(TryShow(name)), () => onFinish(false));
    }

    protected override void OnCreate() => _image = Owner.Find<Image>();

    /// <summary>
    /// The answer may arrive after the popup or widget has closed, so the component and its image
    /// are checked before the sprite is set.
    /// </summary>
    private bool TryShow(string textureName)
    {
        if (IsDestroyed || !_image.IsAlive())
        {
            return false;
        }

        if (!FileManager.instance.TryLoadSharedTexture(textureName, out Texture? texture))
        {
            Log.Error($"Can't find shared texture textureName[{textureName}]");
            return false;
        }

        _image.Sprite = Utils.CreateSprite(texture);
        return true;
    }
}
