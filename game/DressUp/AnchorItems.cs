/// <summary>An item that stays where it is dropped on the character, in place of the last of its kind.</summary>
public abstract class AnchorItem<TKind> : ItemKind<TKind>
    where TKind : AnchorItem<TKind>
{
    protected abstract SceneObject AnchorOn(Character character);

    protected override void PutOn() => AnchorOn(GamePlayManager.Instance.character.Get<Character>()).Get<DragDropItem>().TakePlaceOf(image, thumbnailItem);
}

public sealed class Hat : AnchorItem<Hat>
{
    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.HeadwearFolder + "/");

    protected override SceneObject AnchorOn(Character character) => character.hat;
}

public sealed class Sunglasses : AnchorItem<Sunglasses>
{
    protected override Sprite? LoadPicture() => LoadPicture(Wardrobe.GlassesFolder + "/");

    protected override SceneObject AnchorOn(Character character) => character.sunglasses;
}
