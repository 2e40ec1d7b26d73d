/// <summary>Gives a drag on the tray either to the pager or, when it pulls a thumbnail upward, to that thumbnail. The choice holds for the whole gesture.</summary>
public sealed class ContentTouchManager : Component, IDragTarget
{
    private bool canDragThumbnail = true;
    private ThumbnailItem? touchThumbnail;
    private ScrollView scrollRect = null!;
    private SnapScrollRect scrollRectSnap = null!;
    private bool isBeginDrag;

    private ThumbnailItem? DraggedThumbnail => canDragThumbnail ? touchThumbnail : null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        isBeginDrag = true;

        // Where the finger came down: a quick pull has left the thumbnail by its first movement.
        touchThumbnail = EventSystem.HitAll(pointer.Position - pointer.Delta)
            .Select(hit => hit.Find<ThumbnailItem>() ?? hit.Parent?.Find<ThumbnailItem>())
            .FirstOrDefault(thumbnail => thumbnail is not null);
        canDragThumbnail = touchThumbnail is not null && pointer.Delta.Y >= Math.Abs(pointer.Delta.X);
        if (DraggedThumbnail is { } dragged)
        {
            scrollRect.Enabled = false;
            dragged.OnBeginDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (DraggedThumbnail is { } dragged)
        {
            dragged.OnDrag(pointer);
        }
        else
        {
            scrollRectSnap.OnDrag();
        }
    }

    public void OnEndDrag(PointerEvent pointer) => EndGesture();

    protected override void OnStart()
    {
        scrollRect = Owner.Get<ScrollView>();
        scrollRectSnap = Owner.Get<SnapScrollRect>();
    }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
        {
            EndGesture();
        }
    }

    /// <summary>Acts once for each gesture, whoever notices its end first.</summary>
    private void EndGesture()
    {
        if (!isBeginDrag)
        {
            return;
        }

        isBeginDrag = false;
        if (DraggedThumbnail is { } dragged)
        {
            scrollRect.Enabled = true;
            dragged.OnEndDrag();
        }
        else
        {
            scrollRectSnap.DragEnd();
            canDragThumbnail = true;
        }
    }
}
