/*
 * Checks that command-line options and a settings file reach the game, and that bad ones end in a
 * UsageException that gives the reason. The first test starts a whole TestApp, while the others
 * only parse. Load serves the settings tests: it writes the overlay to a temporary folder and
 * loads it over the settings packaged beside the program.
 */
using Zimo.App;
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        using var app = new TestApp(TestSetup.With("--size", "2340x1080", "zimohairsalon://open", "--locale", "he-IL", "--service", "http://localhost:8080"));
        Assert.Equal((2340, 1080, "he-IL", "zimohairsalon://open"), (Screen.Width, Screen.Height, Runtime.Device.Locale, Runtime.Device.LaunchUrl));
    }

    /// <summary>
    /// Each line is split at its spaces, so "--device --size 800x600" gives three arguments, and an
    /// option where a value belongs counts as a missing value. The reason need only be a part of
    /// the message.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--device --size 800x600", "--device needs a value")]
    [InlineData("--size 800", "WIDTHxHEIGHT")]
    [InlineData("--size 0x600", "WIDTHxHEIGHT")]
    [InlineData("--size 99999999999x600", "WIDTHxHEIGHT")]
    [InlineData("--platform toaster", "android, ios or editor")]
    [InlineData("--locale ../he", "he-IL")]
    [InlineData("--service http://example.com", "HTTPS")]
    [InlineData("--fast", "\"--fast\" is not understood")]
    [InlineData("one://a two://b", "\"two://b\" is not understood")]
    public void A_bad_command_line_is_refused_with_the_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<UsageException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void A_settings_file_merges_objects_and_replaces_the_rest()
    {
        (GameSettings main, GameExtraSettings extra) = Load("""{"androidStore":"AmazonAppStore","useAnalytics":false,"backgroundMusics":{"Home":{"volume":0.5}}}""");
        // One file feeds both halves of the settings: androidStore lands in the main ones and
        // useAnalytics in the extra ones. The overlay does not name productName, so that keeps its
        // value.
        Assert.Equal((GameSettings.AndroidStoreType.AmazonAppStore, "Zimo Hair Salon", false), (main.androidStore, main.productName, extra.useAnalytics));
        BackgroundMusicConfig home = extra.backgroundMusics["Home"];
        // The overlay gives Home a volume and nothing else, so the clip and the pitch show that
        // nested objects are merged and not replaced.
        Assert.Equal(("Music/menu", 0.5f, 1f), (home.audioClip, home.volume, home.pitch));
        Assert.Contains("GamePlay", extra.backgroundMusics.Keys);
    }

    /// <summary>
    /// Null stands for a file that does not exist. "gameID" is refused while "gameId" fails only
    /// for its type, so the case of a name matters.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"gameID":2}""")]
    [InlineData("""{"gameId":"two"}""")]
    [InlineData("""{"sceneMap":null}""")]
    [InlineData("""{"androidIdentifier":"../elsewhere"}""")]
    public void A_settings_file_that_is_missing_or_does_not_fit_is_refused(string? overlay) =>
        Assert.Contains("settings.json cannot be used", Assert.Throws<UsageException>(() => Load(overlay)).Message);

    private static BuildSettings Load(string? overlay)
    {
        using var folder = new TemporaryFolder();
        if (overlay is not null)
        {
            File.WriteAllText(folder["settings.json"], overlay);
        }

        return Options.Parse(["--settings", folder["settings.json"]]).LoadSettings(FolderPackage.BesideProgram());
    }
}
