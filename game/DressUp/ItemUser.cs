/// <summary>An item on its way from the tray. It lives for one drag; what it leaves on the character is up to its kind.</summary>
public abstract class ItemUser : Component
{
    public ThumbnailItem thumbnailItem = null!;

    /// <summary>It is over the place where it can be worn.</summary>
    protected bool isInsideCol;

    public virtual void OnBeginDrag(PointerEvent pointer) => Owner.Position = pointer.Position;

    public virtual void OnDrag(PointerEvent pointer) => Owner.Position = pointer.Position;

    public virtual void OnEndDrag()
    {
        if (isInsideCol)
        {
            GamePlayManager.Instance.face.SetTrigger(Face.RelaxingTrigger);
        }

        Owner.Destroy();
    }
}
