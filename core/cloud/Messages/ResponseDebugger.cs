/*
 * While the "Use" preference is 1, puts an "errors" entry holding a popup into a reply's data,
 * with the keys that ClientMessage reads; with any other value the data stays as it was.
 */
using System.Globalization;

namespace ZimoCore.ZimoCloud;

/// <summary>A development aid: adds a popup, made from the editor's preferences, to a reply's data.</summary>
public static class ResponseDebugger
{
    private const string KeyPrefix = "ZimoCore_Editor_MessageDebug_";

    public static void ModifyResonseDataIfNeeded(Dictionary<string, object?> data)
    {
        if (Preferences.GetInt(KeyPrefix + "Use") != 1)
        {
            return;
        }

        // Replaces an "errors" entry the reply already had. No "closeUrl" is written, and
        // ClientMessage reads a missing one as empty.
        data["errors"] = new Dictionary<string, object?>
        {
            ["popup"] = new Dictionary<string, object?>
            {
                ["title"] = Text("Title"),
                ["description"] = Text("Description"),
                ["cta"] = Text("CTA"),
                ["ctaUrl"] = Text("CTAUrl"),
                ["isForcedMessage"] = Flag("IsForced"),
                ["showLogo"] = Flag("ShowLogo"),
                ["autoOpenUrl"] = Flag("AutoOpenUrl"),
            },
        };
    }

    private static string Text(string name) => Preferences.GetString(KeyPrefix + name);

    /// <summary>
    /// Text and not a bool, since ClientMessage compares each flag with User.TRUE as a string.
    /// </summary>
    private static string Flag(string name) => Preferences.GetInt(KeyPrefix + name).ToString(CultureInfo.InvariantCulture);
}
