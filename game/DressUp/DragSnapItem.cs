using System.Globalization;

/// <summary>An item's number to how far its slot is moved for it.</summary>
public sealed class Index_Offset : Dictionary<int, Vector2>;

/// <summary>A slot on the character. Its item springs back when dropped on the character; dropped anywhere else, the slot is emptied.</summary>
public sealed class DragSnapItem : WornItem
{
    private const float SpringBackTime = 0.3f;

    /// <summary>While the item is held, only this square under the finger says whether it is on the character.</summary>
    private static readonly Vector2 FingerBox = new(20);

    public Index_Offset offsetsByIndex = [];

    private Vector2 startLocalPos, startLocalPosWithNewPivot, boxColliderSize;
    private Vector2 _startPivot, _boxColliderOffset;
    private (Tween Flight, Vector2 Goal)? _spring;

    /// <summary>Moves the slot to its place for the item it shows, whose number is the last two digits of the sprite's name.</summary>
    public void SetItemoffset()
    {
        if (Owner.Get<Image>().Sprite is { } sprite)
        {
            Owner.LocalPosition = startLocalPos + offsetsByIndex[int.Parse(sprite.Name[^2..], CultureInfo.InvariantCulture)];
        }
    }

    public void SpringTo(Vector2 localPosition, float time, Ease ease) => _spring = (Tween.MoveLocalTo(Owner, localPosition, time, ease), localPosition);

    /// <summary>Ends a spring at its goal, so that a point along the way is never taken for the slot's place.</summary>
    public void Settle()
    {
        if (_spring is ({ IsRunning: true } flight, var goal))
        {
            flight.Stop();
            Owner.LocalPosition = goal;
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Settle();
        Vector2 corner = Owner.LocalPosition + Owner.Rect.Min;
        base.OnBeginDrag(pointer);
        startLocalPosWithNewPivot = corner - Owner.Rect.Min;
        Box.Size = FingerBox;
    }

    protected override void OnDropped(bool onCharacter)
    {
        (Box.Size, Box.Offset) = (boxColliderSize, _boxColliderOffset);
        if (onCharacter)
        {
            SpringTo(startLocalPosWithNewPivot, SpringBackTime, Ease.OutBack);
            return;
        }

        // With the pivot of the drag, the next item would hang askew.
        (Owner.Pivot, Owner.LocalPosition) = (_startPivot, startLocalPos);
        Owner.Get<Image>().Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startLocalPos, _startPivot, boxColliderSize, _boxColliderOffset) = (Owner.LocalPosition, Owner.Pivot, Box.Size, Box.Offset);
    }
}
