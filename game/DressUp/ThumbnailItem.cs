/// <summary>An item's picture on a dress-up page. It is hidden while the item is being dragged, and for most kinds while it is worn.</summary>
public sealed class ThumbnailItem : Component, IClickTarget
{
    public const string ClickTrigger = "click", AppearTrigger = "appear";

    public Template ItemUserTemplate = null!;
    public string appearSoundEvent = "";

    /// <summary>Items that take a place on the character switch this off while they are over it.</summary>
    public bool needToAppearAfterRelease = true;

    /// <summary>The variant that a make-up sticker comes in next.</summary>
    public int AccessoryIndex = 1;

    /// <summary>There is only ever one dragged item.</summary>
    private static ItemUser? itemUser;

    private SceneObject gameScreen = null!;
    private Image image = null!;
    private Image? extra;

    public Animator Animator { get; private set; } = null!;

    public bool IsTaken => !image.Enabled;

    private static ItemUser? Dragged => itemUser is { Owner.IsDoomed: false } ? itemUser : null;

    public void Appear()
    {
        SetShown(true);
        Animator.SetTrigger(AppearTrigger);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Pupils.Active = true;
        SoundManager.instance.PlayEvent(appearSoundEvent);
        SetShown(false);

        // Still off from the last time the item was worn, it would keep the thumbnail hidden after a drop beside the character.
        needToAppearAfterRelease = true;
        if (Dragged is null)
        {
            itemUser = ItemUserTemplate.Instantiate(gameScreen).Get<ItemUser>();
            itemUser.Owner.Position = Owner.Position;
            itemUser.thumbnailItem = this;
        }

        Dragged?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Dragged?.OnDrag(pointer);

    public void OnEndDrag()
    {
        if (Dragged is not { } item)
        {
            return;
        }

        if (needToAppearAfterRelease)
        {
            Appear();
        }

        item.OnEndDrag();
    }

    void IClickTarget.OnPointerClick(PointerEvent pointer)
    {
        Animator.SetTrigger(ClickTrigger);
        SoundManager.instance.Play("Big Curl");
    }

    protected override void OnStart()
    {
        gameScreen = GamePlayManager.Instance.screen;
        Animator = Owner.Get<Animator>();
        image = Owner.Get<Image>();
        extra = Owner.Children.FirstOrDefault()?.Find<Image>();
    }

    private void SetShown(bool shown)
    {
        image.Enabled = shown;
        extra?.Enabled = shown;
    }
}
