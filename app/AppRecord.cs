using ZimoCore;

namespace Zimo.App;

/// <summary>What the game tells the device about itself, so that sibling apps can find it and start it.</summary>
internal static class AppRecord
{
    public static InstalledApp Of(Options options, BuildSettings settings) =>
        new(options.AppIdentifier(settings), [IAndroidPlugin.DataReceiver], settings.Main.signature, settings.Main.schemeUrl, [.. Program(), .. Arguments(options)]);

    private static string[] Program() => Environment.ProcessPath switch
    {
        { } host when Path.GetFileNameWithoutExtension(host) == "dotnet" => [host, typeof(AppRecord).Assembly.Location],
        var program => [program ?? ""],
    };

    /// <summary>The options of this run, made to hold in any working directory.</summary>
    private static IEnumerable<string> Arguments(Options options) =>
    [
        .. Option("--size", FormattableString.Invariant($"{options.Size.X}x{options.Size.Y}")),
        .. Option("--platform", options.Platform.ToString().ToLowerInvariant()),
        .. Option("--locale", options.Locale),
        .. Option("--device", FullPath(options.Device)),
        .. Option("--settings", FullPath(options.SettingsFile)),
        .. Option("--service", options.Service?.AbsoluteUri),
    ];

    private static string[] Option(string name, string? value) => value is null ? [] : [name, value];

    private static string? FullPath(string? path) => path is null ? null : Path.GetFullPath(path);
}
