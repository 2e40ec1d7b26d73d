/*
 * Gathers the templates that the framework's windows, buttons and library define into one
 * sequence, which is built anew at each read.
 */
using ZimoCore.Creative;
using ZimoCore.EndSession;
using ZimoCore.GameUpdate;
using ZimoCore.Library;

namespace ZimoCore;

/// <summary>The framework's templates that are loaded by path.</summary>
public static class CoreTemplates
{
    /// <summary>
    /// HomeButtonsCanvas has no entry of its own, because HomeLayout instantiates its template
    /// directly instead of by path.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        .. EndSessionCardsController.Templates,
        .. Message.Templates,
        .. ParentsWindow.Templates,
        OpenConnectDevicesButton.Template,
        .. WindowManager.GateTemplates,
        .. CreativeUtils.Templates,
        .. GameUpdateWindow.Templates,
        .. RateUs.Templates,
        RateUsButton.Template,
        .. MoreGamesButton.Templates,
        .. LibraryTemplates.All,
    ];
}
