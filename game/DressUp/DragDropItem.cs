/// <summary>A worn item that moves freely over the character, and comes off when it is dropped anywhere else.</summary>
public sealed class DragDropItem : WornItem
{
    /// <summary>Marks the copies, which are destroyed when they come off; the hat and the glasses are only hidden.</summary>
    public const string AccessoryTag = "Accessory";

    /// <summary>Shows a dragged item's picture, exactly where that item is.</summary>
    public void TakePlaceOf(Image dragged, ThumbnailItem thumbnail)
    {
        Image image = Owner.Get<Image>();
        image.Sprite = dragged.Sprite;
        image.SetNativeSize();
        Owner.Pivot = dragged.Owner.Pivot;
        Owner.Position = dragged.Owner.Position;
        thumbnailItem = thumbnail;
        Owner.Active = true;
    }

    protected override void OnDropped(bool onCharacter)
    {
        if (onCharacter)
        {
            return;
        }

        if (Owner.Tag == AccessoryTag)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.Active = false;
        }
    }
}
