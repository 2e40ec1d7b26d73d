/// <summary>Something on the character that can be picked up again. While it is held, it is drawn over everything else.</summary>
public abstract class WornItem : Control, IDragTarget, ITriggerTarget
{
    /// <summary>Goes back on the tray when the item is taken off. An item that the character came with has none.</summary>
    public ThumbnailItem? thumbnailItem;

    protected SceneObject rectTransform = null!;

    private bool isInsideCol;
    private int siblingIndex;
    private SceneObject screen = null!, character = null!;

    protected Collider Box => Owner.Get<Collider>();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Vector2 touched = rectTransform.ToLocal(pointer.Position - pointer.Delta);
        rectTransform.Pivot = Vector2.Clamp(rectTransform.Rect.FractionOf(touched), Vector2.Zero, Vector2.One);
        rectTransform.Position = pointer.Position;

        // The collider goes under the finger. On a narrow screen, a hat held by its brim could not get its middle off the character.
        Box.Offset = -rectTransform.Rect.Center;
        siblingIndex = rectTransform.SiblingIndex;
        rectTransform.SetParent(screen, keepWorldPlace: true);
        Pupils.Active = true;
    }

    public void OnDrag(PointerEvent pointer) => rectTransform.Position = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        rectTransform.SetParent(character, keepWorldPlace: true);
        rectTransform.SiblingIndex = siblingIndex;

        // Picked up during the character's entrance, it would keep that moment's tilt.
        rectTransform.LocalAngle = 0;
        OnDropped(isInsideCol);
        if (!isInsideCol)
        {
            thumbnailItem?.Appear();
        }
    }

    void ITriggerTarget.OnTriggerStay(Collider other) => isInsideCol |= other.Owner.Tag == Wardrobe.DropAreaTag;

    void ITriggerTarget.OnTriggerExit(Collider other) => isInsideCol &= other.Owner.Tag != Wardrobe.DropAreaTag;

    protected abstract void OnDropped(bool onCharacter);

    protected override void OnStart()
    {
        rectTransform = Owner;
        character = Owner.Parent!;
        screen = character.Parent!;
    }
}
