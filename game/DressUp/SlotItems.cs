/// <summary>An item that springs from where it is dropped into its own slot on the character. The slot is tagged with the kind's name.</summary>
public abstract class SlotItem<TKind> : ItemKind<TKind>
    where TKind : SlotItem<TKind>
{
    public float snapTime = 0.3f;

    protected override string TargetTag => typeof(TKind).Name;

    /// <summary>The picture of the slot that the item last entered.</summary>
    protected Image SlotImage { get; private set; } = null!;

    protected virtual Ease SnapEase => Ease.OutBack;

    protected override void OnEnterTarget(SceneObject target) => SlotImage = target.Get<Image>();

    protected override void PutOn()
    {
        DragSnapItem slot = SlotImage.Owner.Get<DragSnapItem>();
        slot.Settle();
        SlotImage.Enabled = true;
        SlotImage.Sprite = image.Sprite;
        SlotImage.SetNativeSize();
        Adjust(slot);

        Vector2 place = slot.Owner.LocalPosition;

        // The slot may still have the pivot of its last drag; the two pictures must lie on each other all the same.
        slot.Owner.Position = Owner.ToWorld(Owner.Rect.At(slot.Owner.Pivot));
        slot.SpringTo(place, snapTime, SnapEase);
    }

    /// <summary>Sets the slot up for this very item.</summary>
    protected virtual void Adjust(DragSnapItem slot)
    {
        slot.SetItemoffset();
        slot.thumbnailItem = thumbnailItem;
        slot.Owner.Pivot = Owner.Pivot;
    }
}

/// <summary>A slot item whose slot has the same place and pivot for all its items.</summary>
public abstract class PlainSlotItem<TKind> : SlotItem<TKind>
    where TKind : PlainSlotItem<TKind>
{
    protected override Ease SnapEase => Ease.OutExpo;

    protected override void Adjust(DragSnapItem slot) => slot.thumbnailItem = thumbnailItem;

    /// <summary>The one before comes back even when it is already on the tray; the item now worn stays off it.</summary>
    protected override bool ShouldReturn(ThumbnailItem previous) => previous != thumbnailItem;
}

public sealed class DressTop : SlotItem<DressTop>
{
    public Image dress => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.TopsFolder + "/");
}

public sealed class Earings : SlotItem<Earings>
{
    public Image earings => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.HeadwearFolder + "/");
}

public sealed class Neckless : SlotItem<Neckless>
{
    public Image neckless => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.NecklacesFolder + "/");
}

public sealed class Wings : SlotItem<Wings>
{
    public Image wings => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.WingsFolder + "/");
}

public sealed class DressBottom : PlainSlotItem<DressBottom>
{
    public const string Prefix = "dress_bottom_";

    public Image dress => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture($"{Wardrobe.BottomsFolder}/{Prefix}");
}

public sealed class Waist : PlainSlotItem<Waist>
{
    public const string Prefix = "waist_";

    public Image waist => SlotImage;

    protected override Sprite? LoadPicture() => LoadPicture($"{Wardrobe.WaistFolder}/{Prefix}");
}
