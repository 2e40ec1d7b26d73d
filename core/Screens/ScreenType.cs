namespace ZimoCore;

/// <summary>The classes of screen, by aspect ratio, that every layout decision goes by.</summary>
public enum ScreenType
{
    LandscapeTablet = 0,
    Wide = 1,
    VeryWide = 2,
    PortraitTablet = 3,
    Tall = 4,
    VeryTall = 5,
}

public static class ScreenTypeExtensionMethods
{
    public static bool IsLandscape(this ScreenType type) => type is ScreenType.LandscapeTablet or ScreenType.Wide or ScreenType.VeryWide;

    public static bool IsPortrait(this ScreenType type) => type is ScreenType.PortraitTablet or ScreenType.Tall or ScreenType.VeryTall;

    public static bool IsTablet(this ScreenType type) => type is ScreenType.LandscapeTablet or ScreenType.PortraitTablet;
}
