/*
 * Runs the more-games button from hidden to clickable. OnCreate makes it transparent, then Init
 * starts once, from OnStart or, where a screen adapter exists, when that has placed the button.
 * Init waits in LoadIcon for the library data, then slides the button in without waiting for the
 * picture. The picture comes later through ShowIcon or GoWithoutIcon, and a texture that was shown
 * is counted as in use until OnDestroy.
 */
using ZimoCore.Library;

namespace ZimoCore;

/// <summary>Opens the catalogue. It slides in once the catalogue is ready, and wears the featured game's icon if that can be had.</summary>
public sealed partial class MoreGamesButton : ButtonBase
{
    private const float SlideDelay = 0.5f, SlideTime = 0.25f;

    private Type type;
    private Image moreGamesImage = null!;
    private Vector2 animateInOffset;
    private TextureLoading textureLoading = null!;
    private Image _logo = null!;
    private Sprite _moreGamesLogo = null!;
    /// <summary>
    /// Cleared when a screen adapter takes over starting Init, so that OnStart does not displace
    /// the button a second time.
    /// </summary>
    private bool _initOnStart = true;
    /// <summary>
    /// Stays null until ShowIcon has taken a reference, which tells OnDestroy whether there is one
    /// to give back.
    /// </summary>
    private string? _usedTextureName;
    private CanvasGroup _canvasGroup = null!;
    private LibraryGame? _game;

    public static event Action? OnClickAction;

    public enum Type
    {
        /// <summary>The catalogue replaces the scene.</summary>
        ChangeScene = 0,

        /// <summary>The catalogue opens over the scene.</summary>
        AdditiveScene = 1,
    }

    public override void OnClick()
    {
        SoundManager.instance.Play(LibraryManager.ClickSound);
        LibraryManager.OpenScene(LibraryType.Regular, type == Type.ChangeScene ? LoadMode.Single : LoadMode.Additive);
        OnClickAction?.Invoke();
    }

    /// <summary>
    /// Shifts the button by the offset and later slides it back by the same amount. From a rest at
    /// x = -125.8 with an offset of 400, it waits at 274.2 and returns to -125.8. Both moves are
    /// relative, so nothing else may move the button in between.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        Owner.LocalPosition += animateInOffset;
        // Passes on the inner routine's waits, so the slide is set up only after LoadIcon ends. It
        // also ends when there is no featured game, and the button still comes in.
        foreach (Wait wait in LoadIcon())
        {
            yield return wait;
        }

        Tween.MoveLocalTo(Owner, Owner.LocalPosition - animateInOffset, SlideTime).After(SlideDelay);
        yield return Wait.NextFrame;
        // The slide is still in its delay here, so the button turns visible while it is displaced.
        _canvasGroup.Alpha = 1;
    }

    /// <summary>Ends when the icon has been asked for, not when it comes.</summary>
    public IEnumerator<Wait> LoadIcon()
    {
        while (!LibraryDataManager.Instance.IsReady)
        {
            yield return Wait.NextFrame;
        }

        if (LibraryDataManager.Instance.CurrentData is not { regularStructure.featured: not null } data)
        {
            Utils.SystemLogError("regularStructure or featured is null!");
        }
        else if (data.GetFeaturedGame() is not { } game)
        {
            Utils.SystemLogError("game is null!");
        }
        else
        {
            // Kept before the request is made, because both callbacks read it for their log lines.
            _game = game;
            textureLoading.Show();
            // Hidden while the loading sign shows. Only ShowIcon enables it again, so after a
            // failure the disc stays without an icon.
            moreGamesImage.Enabled = false;
            RemoteTexturesManager.Instance.RequestTexture(game.roundUrl, ShowIcon, GoWithoutIcon);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup = Owner.Get<CanvasGroup>();
        _canvasGroup.Alpha = 0;
        if (Owner.Find<UniversalRectTransfromToScreen>() is { } adapter)
        {
            // Init works from the current position, so it must not run before the adapter has set
            // that position.
            adapter.OnApplyCompleted += () => StartRoutine(Init());
            _initOnStart = false;
        }

        if (Utils.IsAndroidBuild())
        {
            _logo.Sprite = _moreGamesLogo;
            // The plates may differ in size, so the rectangle has to follow the new sprite.
            _logo.SetNativeSize();
        }
    }

    protected override void OnStart()
    {
        if (_initOnStart)
        {
            StartRoutine(Init());
        }
    }

    protected override void OnDestroy()
    {
        if (_usedTextureName is not null)
        {
            LibraryManager.DecrementTextureOutsideOfSceneRefCount(_usedTextureName);
        }
    }

    private void ShowIcon(string name)
    {
        // The download can finish after the button or its image is gone, and then no reference may
        // be taken, since OnDestroy has already run.
        if (IsDestroyed || moreGamesImage.IsDestroyed)
        {
            return;
        }

        textureLoading.Hide();
        if (!FileManager.instance.TryLoadSharedTexture(name, out Texture? texture))
        {
            Utils.SystemLogError($"Failed to load shared texture with name[{name}] iconUrl[{_game!.iconUrl}]");
            return;
        }

        // The name is stored together with the increment below, so that OnDestroy gives back
        // exactly this reference.
        _usedTextureName = name;
        LibraryManager.IncrementTextureOutsideOfSceneRefCount(name);
        moreGamesImage.Sprite = Utils.CreateSprite(texture);
        moreGamesImage.SetNativeSize();

        // The service chooses the picture's size, and no size may spill over the rim.
        moreGamesImage.Owner.Scale = new Vector2(IconDiameter / Math.Max(moreGamesImage.Sprite.Size.X, moreGamesImage.Sprite.Size.Y));
        moreGamesImage.Enabled = true;
    }

    private void GoWithoutIcon()
    {
        if (IsDestroyed)
        {
            return;
        }

        textureLoading.Hide();
        Utils.SystemLogError($"Failed to download shared texture with iconUrl[{_game!.iconUrl}]");
    }
}
