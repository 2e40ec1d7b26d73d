using ZimoCore.Library;

namespace ZimoCore.Creative;

public static class CreativeUtils
{
    internal const string TemplatesFolder = "ZimoCore/Creative/";
    internal const string Art = "ZimoCore/Art/Creative/";
    internal const string ClickSound = "Library_ButtonClick";

    internal static IEnumerable<Template> Templates => [.. CreativeWidgetBase.Templates, .. CreativePopupBase.Templates, .. CreativeLibraryWindowBase.Templates];

    /// <returns>Null, with an error, when a popup of the same kind is open already.</returns>
    public static CreativePopupBase? OpenPopup(CreativeModel creativeModel)
    {
        if (WindowManager.instance.OpenWindowFromPath(PopupPath(creativeModel.creativeType)) is not CreativePopupBase popup)
        {
            return Utils.Fail<CreativePopupBase?>($"window is not of type {typeof(CreativePopupBase).FullName}", null);
        }

        popup.Init(creativeModel);
        return popup;
    }

    /// <summary>Ends a creative's silence. If it was the catalogue that cleared the creative away, the game stays silent under that.</summary>
    internal static void RestoreSound()
    {
        Utils.SetGameSoundMute(false);
        if (LibraryManager.Instance is not null)
        {
            Utils.SetGameSoundMute(true, [LibraryManager.SOUND_CHANNEL]);
        }
    }

    internal static string PopupPath(CreativeType type) => $"{TemplatesFolder}CreativePopup{KindOf(type)}";

    internal static string WidgetPath(CreativeType type) => $"{TemplatesFolder}CreativeWidget{KindOf(type)}";

    private static string KindOf(CreativeType type) => type == CreativeType.CustomUrl ? "Generic" : type.ToString();
}
