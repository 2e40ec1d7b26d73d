/// <summary>An item that leaves a copy of itself wherever it is dropped on the character, as often as the child likes.</summary>
public abstract class CopyItem<TKind> : ItemKind<TKind>
    where TKind : CopyItem<TKind>
{
    protected override bool IsOneOfAKind => false;

    protected override void PutOn()
    {
        SceneObject copy = Wardrobe.Loose(ItemName);
        copy.Tag = DragDropItem.AccessoryTag;
        GamePlayManager.Instance.character.Children.Add(copy);
        copy.Angle = Owner.Angle;
        copy.Get<DragDropItem>().TakePlaceOf(image, thumbnailItem);
    }
}

/// <summary>A make-up sticker. Each drag brings the next of its variants.</summary>
public sealed class Accessory : CopyItem<Accessory>
{
    private const int Variants = 3;

    protected override Sprite? LoadPicture()
    {
        int variant = thumbnailItem.AccessoryIndex;
        thumbnailItem.AccessoryIndex = variant % Variants + 1;
        return GamePlayManager.Instance.MaleUpAtlas.GetSprite($"{ItemName}_{variant:00}");
    }
}

/// <summary>A hair clip.</summary>
public sealed class Sikot : CopyItem<Sikot>
{
    protected override Sprite? LoadPicture() => GamePlayManager.Instance.AccessoriesAtlas.GetSprite(ItemName);
}
