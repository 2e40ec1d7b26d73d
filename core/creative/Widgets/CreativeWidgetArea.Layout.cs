namespace ZimoCore.Creative;

public sealed partial class CreativeWidgetArea
{
    /// <summary>A slot's side, and the margin around the slots, before they are scaled for the screen.</summary>
    private const float Side = 236, Margin = 26;

    /// <summary>All eight areas, to become children of a canvas of scene buttons.</summary>
    public static IEnumerable<SceneObject> InEveryCorner() =>
        from corner in Enum.GetValues<Type>()
        from order in (int[])[MainSlot, SecondSlot]
        select In(corner, order);

    public static SceneObject In(Type corner, int order)
    {
        bool isRight = corner is Type.TopRight or Type.BottomRight, isTop = corner is Type.TopLeft or Type.TopRight;

        // The top slots lie under the scene's own buttons, and on a narrow screen under its title too.
        (float scale, float drop) = Utils.GetScreenType() switch
        {
            ScreenType.Wide or ScreenType.VeryWide => (0.75f, 200),
            ScreenType.LandscapeTablet => (0.8f, 215),
            ScreenType.Tall => (0.88f, 680),
            ScreenType.VeryTall => (0.88f, 915),
            _ => (0.88f, 215),
        };
        Vector2 place = new Vector2(Margin + Side / 2) + new Vector2(0, isTop ? drop : 0);
        if (order == SecondSlot)
        {
            place += isTop || Utils.IsLandscape() ? new Vector2(0, Side) : new Vector2(Side, 0);
            if (isTop && Utils.IsLandscape())
            {
                // Given turned, since the area turns its place when it is created.
                place = new Vector2(place.Y - LandscapeGap / scale, place.X);
            }
        }

        return new SceneObject($"WidgetArea{corner}{order}", new CreativeWidgetArea(corner, order))
        {
            Anchors = Anchors.At(isRight ? 1 : 0, isTop ? 1 : 0),
            AnchoredPosition = place * scale * new Vector2(isRight ? -1 : 1, isTop ? -1 : 1),
            Scale = new(scale),
        };
    }
}
