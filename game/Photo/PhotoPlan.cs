/// <summary>
/// Shares out the photo scene's canvas, measured from its centre. The photo gets all it can of the screen's own
/// shape, with the play-next column on its right. The home, rate-us and save buttons are above it on an upright
/// screen and on its left on a wide one. A band along the bottom stays free for the session-end canvas.
/// </summary>
public sealed class PhotoPlan
{
    /// <summary>The frame's rim and shadow, on each side of the photo.</summary>
    public const float FrameBorder = 56;

    /// <summary>The play-next column as it is built, before it is scaled.</summary>
    public static readonly Vector2 ColumnSize = new(500, 1500);

    private const float Margin = 34, Gap = 14;
    private const float ButtonRow = 265, GarlandRow = 170, ButtonColumn = 360;
    private const float LargestColumnShare = 0.28f;

    public PhotoPlan(Vector2 canvas, float bottomBand)
    {
        bool isWide = canvas.X > canvas.Y;
        float left = isWide ? ButtonColumn : 0;
        var room = Rect.Between(
            -canvas / 2 + new Vector2(Margin, bottomBand),
            canvas / 2 - new Vector2(Margin, isWide ? GarlandRow : ButtonRow));

        ColumnScale = Math.Min(room.Height / ColumnSize.Y, LargestColumnShare * canvas.X / ColumnSize.X);
        float right = Gap + ColumnSize.X * ColumnScale;
        Vector2 share = (room.Size - new Vector2(left + right, 0) - new Vector2(2 * FrameBorder)) / canvas;
        PhotoSize = canvas * Math.Min(share.X, share.Y);

        // The three stand in the middle as one group, a little further apart where there is width to spare.
        float reach = PhotoSize.X / 2 + FrameBorder;
        float spare = room.Width - left - right - 2 * reach;
        float gap = Math.Min(spare / 4, 5 * Gap);
        Photo = room.Center with { X = (left - right) / 2 };
        Column = Photo + new Vector2(reach + gap + (Gap + right) / 2, 0);
        Left = Photo - new Vector2(reach + gap + left / 2, 0);
        RateUs = isWide ? new Placement(1, Left - new Vector2(0, 470)) : new Placement(0.72f, new Vector2(0, canvas.Y / 2 - 140));
    }

    public Vector2 Photo { get; }

    /// <summary>Without the frame.</summary>
    public Vector2 PhotoSize { get; }

    public Vector2 Column { get; }

    public float ColumnScale { get; }

    /// <summary>The middle of the buttons' column on a wide screen.</summary>
    public Vector2 Left { get; }

    /// <summary>Under the save button on a wide screen; between the corner buttons on an upright one.</summary>
    public Placement RateUs { get; }
}
