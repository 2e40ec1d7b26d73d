/*
 * Holds the font settings as nullable groups: LocalizationManager.InitSettings takes over the
 * localizationFonts list, and a missing group leaves the manager's present fonts in place.
 */
namespace ZimoCore;

public sealed class GameLocalizationSettings
{
    public GameLocalizationFontsSettings? localizationFontsSettings;
    public GameLocalizationFontsSdfSettings? localizationFontsSdfSettings;
}

public sealed class GameLocalizationFontsSettings
{
    public List<LocalizationManager.LocalizationFont> localizationFonts = [];
}

/// <summary>The fonts meant for <see cref="LocalizedTextSdf"/>.</summary>
public sealed class GameLocalizationFontsSdfSettings
{
    public List<Font> fonts = [];
}
