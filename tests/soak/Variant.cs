using Zimo.App;
using Zimo.Service;

namespace Zimo.Soak;

/// <summary>The device and the build that a seed stands for. Any 36 seeds in a row put every platform on every screen type, with both kinds of session end.</summary>
internal static class Variant
{
    private static readonly string[] Platforms = ["android", "ios", "editor"], Locales = ["en-US", "he-IL", "ja-JP", "de-DE", "th-TH"];

    public static string Platform(int seed) => Platforms[seed % Platforms.Length];

    public static TestSetup Of(int seed)
    {
        int turn = seed / Platforms.Length;
        string size = TestSetup.Sizes[(turn + seed % Platforms.Length * 2) % TestSetup.Sizes.Count];
        return new TestSetup
        {
            Options = Options.Parse(["--platform", Platform(seed), "--size", size, "--locale", Locales[seed % Locales.Length]]),
            Seed = seed,
            Service = new()
            {
                Update = seed % 5 == 0 ? AnnouncedUpdate.Optional : seed % 11 == 0 ? AnnouncedUpdate.Required : AnnouncedUpdate.None,
                IsGameInReview = seed % 13 == 0,
                PromotesBundles = Platform(seed) == "ios",
            },
            Settings = settings =>
            {
                settings.Extra.useNewEndSession = (turn + turn / TestSetup.Sizes.Count) % 2 == 0;
                settings.Extra.showCreatives = seed % 4 != 0;
            },
        };
    }
}
