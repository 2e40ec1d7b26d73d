/*
 * Sorts screens into types by width divided by height, read afresh on each call. The ranges nest,
 * so GetScreenType must ask for the very wide and very tall before the wide and tall.
 */
namespace ZimoCore;

public static partial class Utils
{
    /// <summary>
    /// The tall limits are the inverse of the wide ones (1 / 1.6 = 0.625), so 1920x1080 at 1.78 is
    /// wide and 1080x1920 at 0.5625 is tall.
    /// </summary>
    private const float WideAspect = 1.6f, VeryWideAspect = 2, TallAspect = 0.625f, VeryTallAspect = 0.5f;

    /// <summary>A square screen counts as a portrait tablet.</summary>
    public static ScreenType GetScreenType() =>
        IsVeryWideScreen() ? ScreenType.VeryWide
        : IsWideScreen() ? ScreenType.Wide
        : IsLandscape() ? ScreenType.LandscapeTablet
        : IsVeryTallScreen() ? ScreenType.VeryTall
        : IsTallScreen() ? ScreenType.Tall
        : ScreenType.PortraitTablet;

    /// <summary>
    /// Without the cast, integer division would turn 1080 / 1920 into 0.
    /// </summary>
    public static float GetScreenAspectRatio() => (float)Screen.Width / Screen.Height;

    public static bool IsLandscape() => Screen.Width > Screen.Height;

    /// <summary>
    /// A square screen is neither portrait nor landscape.
    /// </summary>
    public static bool IsPortrait() => Screen.Width < Screen.Height;

    /// <summary>Very wide screens included.</summary>
    public static bool IsWideScreen() => GetScreenAspectRatio() >= WideAspect;

    public static bool IsVeryWideScreen() => GetScreenAspectRatio() >= VeryWideAspect;

    /// <summary>Very tall screens included.</summary>
    public static bool IsTallScreen() => GetScreenAspectRatio() <= TallAspect;

    public static bool IsVeryTallScreen() => GetScreenAspectRatio() <= VeryTallAspect;
}
