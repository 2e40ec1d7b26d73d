/// <summary>What the ten kinds of item share. <typeparamref name="TKind"/> is the kind itself, which gives each its own memory of the last item worn.</summary>
public abstract class ItemKind<TKind> : ItemUser, ITriggerTarget
    where TKind : ItemKind<TKind>
{
    protected static ThumbnailItem? lastUsedThumbnailItem;

    protected Image image = null!;

    /// <summary>The thumbnail's object is named after the item.</summary>
    protected string ItemName => thumbnailItem.Owner.Name;

    /// <summary>The tag of the collider that it must be dropped on.</summary>
    protected virtual string TargetTag => Wardrobe.DropAreaTag;

    /// <summary>There is only one of each item, so its thumbnail stays hidden while it is worn.</summary>
    protected virtual bool IsOneOfAKind => true;

    public override void OnEndDrag()
    {
        if (isInsideCol)
        {
            PutOn();
            if (lastUsedThumbnailItem.IsAlive() && ShouldReturn(lastUsedThumbnailItem))
            {
                lastUsedThumbnailItem.Appear();
            }

            lastUsedThumbnailItem = thumbnailItem;
        }

        base.OnEndDrag();
    }

    void ITriggerTarget.OnTriggerStay(Collider other)
    {
        if (!isInsideCol && other.Owner.Tag == TargetTag)
        {
            SetInside(true);
            OnEnterTarget(other.Owner);
        }
    }

    void ITriggerTarget.OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == TargetTag)
        {
            SetInside(false);
        }
    }

    protected abstract Sprite? LoadPicture();

    protected abstract void PutOn();

    protected virtual void OnEnterTarget(SceneObject target) { }

    /// <summary>Whether the thumbnail of the item worn before goes back on the tray.</summary>
    protected virtual bool ShouldReturn(ThumbnailItem previous) => previous != thumbnailItem && previous.IsTaken;

    protected Sprite? LoadPicture(string pathPrefix) => Utils.LoadFromResources<Sprite>(pathPrefix + ItemName);

    protected override void OnStart()
    {
        // The thumbnail has readied this picture alone, so that the item keeps no other items of its page in memory.
        image = Owner.Get<Image>();
        image.Sprite = LoadPicture()?.Alone;
        image.SetNativeSize();
    }

    private void SetInside(bool inside)
    {
        isInsideCol = inside;
        if (IsOneOfAKind)
        {
            thumbnailItem.needToAppearAfterRelease = !inside;
        }
    }
}
