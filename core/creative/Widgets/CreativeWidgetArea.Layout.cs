namespace ZimoCore.Creative;

public sealed partial class CreativeWidgetArea
{
    private const float Inset = 135, Spacing = 235;

    /// <summary>All eight areas, to become children of a canvas of scene buttons.</summary>
    public static IEnumerable<SceneObject> InEveryCorner() =>
        from corner in Enum.GetValues<Type>()
        from order in (int[])[MainSlot, SecondSlot]
        select In(corner, order);

    public static SceneObject In(Type corner, int order)
    {
        bool isRight = corner is Type.TopRight or Type.BottomRight, isTop = corner is Type.TopLeft or Type.TopRight;
        Vector2 toSecond = isTop ? new(Spacing, 0) : new(0, Spacing);
        return new SceneObject($"WidgetArea{corner}{order}", new CreativeWidgetArea(corner, order))
        {
            Anchors = Anchors.At(isRight ? 1 : 0, isTop ? 1 : 0),
            AnchoredPosition = (new Vector2(Inset) + toSecond * (order - MainSlot)) * new Vector2(isRight ? -1 : 1, isTop ? -1 : 1),
        };
    }
}
