/*
 * Turns the command line into an immutable record and, from that, finds the settings and the app
 * identifier. Parse starts from the defaults and replaces one property per argument, handing each
 * raw value to a parser that returns a checked result or throws UsageException. LoadSettings comes
 * after Parse, since it needs the SettingsFile and Platform found there. It lays that file over
 * the packaged settings and refuses an identifier that could not serve as a folder name.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using ZimoCore;

namespace Zimo.App;

/// <summary>What a phone would supply and a desktop has to be told.</summary>
public sealed partial record Options
{
    public const string Usage = """
        usage: ZimoHairSalon [options] [launch URL]
          --size WxH                     the screen the game sees (1536x2048)
          --platform android|ios|editor  the build to behave as (android)
          --locale he-IL                 language and country (the system's)
          --device DIR                   where all data is stored (the user's application-data folder)
          --settings FILE                JSON laid over the build's settings
          --service URL                  a cloud host, over HTTPS or on this machine (the game's own local service);
                                         its secrets come from ZIMO_API_KEY and ZIMO_DEFAULT_PASSPHRASE
        """;

    /// <summary>
    /// Both bounds are inclusive and apply to each side alone, so 240x8192 passes.
    /// </summary>
    private const int SmallestSide = 240, LargestSide = 8192;

    public Vector2 Size { get; init; } = new(1536, 2048);
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;
    public string? Locale { get; init; }
    public string? Device { get; init; }
    public string? SettingsFile { get; init; }
    public Uri? Service { get; init; }
    public string? LaunchUrl { get; init; }

    /// <exception cref="UsageException">An option is unknown, lacks its value or has a bad one.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        // Each pass takes one argument and, through Value, perhaps the one after it. An option
        // given twice keeps its last value, but a second launch URL is refused because the URL
        // case needs LaunchUrl to be null still.
        while (rest.TryDequeue(out string? argument))
        {
            options = argument switch
            {
                "--size" => options with { Size = ParseSize(Value()) },
                "--platform" => options with { Platform = ParsePlatform(Value()) },
                "--locale" => options with { Locale = ParseLocale(Value()) },
                "--device" => options with { Device = Value() },
                "--settings" => options with { SettingsFile = Value() },
                "--service" => options with { Service = ParseService(Value()) },
                _ when options.LaunchUrl is null && UrlPattern().IsMatch(argument) => options with { LaunchUrl = argument },
                _ => throw new UsageException($"\"{argument}\" is not understood; --help lists the options"),
            };

            // Takes the next argument off the queue, so the loop does not see it again. One that
            // starts with two dashes counts as a missing value: "--locale --device x" fails at
            // --locale instead of taking "--device" as the locale.
            string Value() => rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new UsageException($"{argument} needs a value");
        }

        return options;
    }

    /// <summary>The packaged settings with the settings file laid over them.</summary>
    /// <exception cref="UsageException">The file cannot be read or does not fit the settings.</exception>
    public BuildSettings LoadSettings(IPackage package)
    {
        // The identifier check throws its JsonException inside this try on purpose: the catch
        // below turns it into the same UsageException as an unreadable or malformed file.
        // Exceptions of other types pass through.
        try
        {
            BuildSettings settings = BuildSettings.Load(package, SettingsFile is null ? null : File.ReadAllText(SettingsFile));

            // The identifier names the app's folder on the device.
            return IdentifierPattern().IsMatch(AppIdentifier(settings))
                ? settings
                : throw new JsonException("An identifier is made of words with dots between them.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new UsageException($"The settings {SettingsFile} cannot be used: {failure.Message}");
        }
    }

    /// <summary>
    /// Only iOS has its own identifier; Android and the editor share the Android one. The result
    /// depends on Platform, so one settings file can pass the check for one platform and fail for
    /// another.
    /// </summary>
    public string AppIdentifier(BuildSettings settings) => Platform == DevicePlatform.IOS ? settings.Main.iosIdentifier : settings.Main.androidIdentifier;

    /// <summary>
    /// A side that is not plain digits becomes 0, which is below the smallest side, so one pattern
    /// rejects bad numbers, bad ranges and a wrong count of sides. "1536x2048" gives [1536, 2048]
    /// and passes; "1536x-1" gives [1536, 0] and "1x2x3" has three sides, so both fail.
    /// NumberStyles.None refuses signs and spaces.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? new Vector2(width, height)
            : throw new UsageException($"--size takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, not \"{text}\"");

    private static DevicePlatform ParsePlatform(string text) => text switch
    {
        "android" => DevicePlatform.Android,
        "ios" => DevicePlatform.IOS,
        "editor" => DevicePlatform.Editor,
        _ => throw new UsageException($"--platform takes android, ios or editor, not \"{text}\""),
    };

    private static string ParseLocale(string text) =>
        LocalePattern().IsMatch(text) ? text : throw new UsageException($"--locale takes a language and a country, such as he-IL, not \"{text}\"");

    /// <summary>
    /// Plain HTTP is accepted only for a loopback host, so the service's secrets do not cross a
    /// network unencrypted.
    /// </summary>
    private static Uri ParseService(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address
            : throw new UsageException("--service takes an HTTPS address, or an HTTP one on this machine");

    /// <summary>
    /// At least two characters must stand before the colon, so a Windows path such as C:\file is
    /// not taken for a launch URL.
    /// </summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]+:")]
    private static partial Regex UrlPattern();

    /// <summary>
    /// Accepts "he", "he-IL" and "zh-Hant-TW", but not "he_IL". The text is kept as typed, without
    /// any change of case.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]{2,3}(-[A-Za-z]{4})?(-[A-Za-z]{2})?\z")]
    private static partial Regex LocalePattern();

    /// <summary>
    /// A dot needs a word on both sides, so "..", "a..b" and anything with a slash fail, and the
    /// folder named after the identifier cannot lead elsewhere. \z also refuses a trailing line
    /// break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-]+(\.[A-Za-z0-9_-]+)*\z")]
    private static partial Regex IdentifierPattern();
}
