namespace ZimoCore;

public static partial class Utils
{
    /// <summary>A sprite over the whole texture, held by its centre. Every sprite is drawn as a full rectangle.</summary>
    public static Sprite CreateSprite(Texture texture) => new(texture);

    public static List<T> GetComponentsInImmediateChildren<T>(SceneObject transform)
        where T : class => [.. transform.Children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>Widens a rectangle that leaves less than <paramref name="minDelta"/> around its text.</summary>
    /// <returns>How much wider it became.</returns>
    public static float FitRectTransfromWidthToText(SceneObject rectTransform, Text text, float minDelta = 100, float maxWidth = 1024, bool shrinkTextIfNeeded = false)
    {
        float needed = text.PreferredWidth + minDelta, width = rectTransform.Width;
        if (needed < width)
        {
            return 0;
        }

        if (needed > maxWidth && shrinkTextIfNeeded)
        {
            text.FontSize = (int)(text.FontSize * maxWidth / needed);
        }

        rectTransform.Width = Math.Max(0, Math.Min(needed, maxWidth));
        return rectTransform.Width - width;
    }

    /// <summary>Scales content to the screen's height, and further if it would not reach across the screen's width.</summary>
    /// <param name="rectToConsider">The content's extent; when it has no width, the object's own rectangle.</param>
    /// <returns>The scale it was given.</returns>
    public static float FitUIContentToScreen(SceneObject transformToScale, SceneObject screen, Rect rectToConsider = default, bool considerWidth = true, bool considerHeight = true)
    {
        Rect content = rectToConsider.Width == 0 ? transformToScale.Rect : rectToConsider;
        if (content.Width == 0)
        {
            return Fail("No rect info to use!", transformToScale.Scale.X);
        }

        float scale = considerHeight ? screen.Rect.Height / content.Height : 1;
        if (considerWidth && screen.Rect.Width > scale * content.Width)
        {
            scale = screen.Rect.Width / content.Width;
        }

        transformToScale.Scale = new Vector2(scale);
        return scale;
    }

    /// <summary>The scroll position that puts an object in the middle of the view.</summary>
    public static Vector2 GetScrollRectCenteredNormalizedPosition(ScrollView scrollRect, SceneObject centerOn)
    {
        SceneObject view = scrollRect.Owner;
        Vector2 offset = view.ToWorld(view.Rect.Center) - centerOn.Position;
        Vector2 position = scrollRect.NormalizedPosition - offset / (WorldSize(scrollRect.Content) - WorldSize(view));
        position = new Vector2(float.IsNaN(position.X) ? 0 : position.X, float.IsNaN(position.Y) ? 0 : position.Y);
        return scrollRect.Movement == ScrollMovement.Unrestricted ? position : Vector2.Clamp(position, Vector2.Zero, Vector2.One);

        static Vector2 WorldSize(SceneObject rect) => Vector2.Abs(rect.Rect.Size * rect.WorldScale);
    }
}
