/*
 * Checks links that carry content from one game to another: signed with the access token, passed
 * by launching the other game, and read there. The tests use two real copies of the game, two apps
 * that share a phone, or a single app that is handed links directly. The token lives in the
 * keychain, and its value when a link is made or read decides whether the link counts.
 */
using Zimo.Service;
using ZimoCore.DeepLink;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class DeepLinkTests
{
    private static readonly AppContentData Content = new() { actionType = AppContentData.ActionType.FocusOnSelection, appContent = [4, 2] };

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    public void A_second_copy_of_the_game_is_launched_and_reads_the_link(string platform)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["cakes.json"], """
            {"gameId":2,"schemeUrl":"zimowobblecakes","androidIdentifier":"rev.idodizero.wobblecakes","iosIdentifier":"rev.idodizero.wobblecakes"}
            """);
        string[] options = ["--device", folder["device"], "--platform", platform, "--size", "600x800"];
        // Running the second game once on the shared device folder leaves it installed there, so
        // that the salon can find and launch it.
        TestApp.In("Home", TestSetup.With([.. options, "--settings", folder["cakes.json"]])).Dispose();

        string[] command;
        using (var salon = TestApp.In("Home", TestSetup.With(options) with { Service = new() }))
        {
            salon.WaitUntil(User.CanUseCloud);
            // The link is signed with this token, so it has to be stored before the game is
            // opened.
            KeychainManager.SetString(User.Keys.ACCESS_TOKEN, salon.Service.Store.Use(files => files.SignIn(User.GetDeviceToken(), "parent")));
            LibraryDataManager.Instance.OpenGame(2, true, Content);
            command = [.. Assert.Single(salon.Launcher.Commands)];
        }

        // The command begins with the program that installed the copy, which here was the test's own.
        using var cakes = new GameProcess([.. command.SkipWhile(word => !word.StartsWith("--", StringComparison.Ordinal))]);
        // The number in the log is that of the sender, the salon, and not of the game that reads
        // the link.
        cakes.WaitFor("Deep link from gameId[1] actionType[FocusOnSelection] appContent[4,2]");
        Assert.Equal(0, cakes.Terminate());
        Assert.Empty(cakes.Errors);
    }

    [Fact]
    public void An_app_that_is_first_started_by_a_link_reads_it_with_the_token_of_its_sibling()
    {
        using var phone = new Phone();
        string link = "";
        // The token is stored only in the salon's run. The second app can read the link only if
        // the two share it through the phone.
        phone.Run("salon", () => link = LinkSignedWith("ours"));

        TestSetup cakes = phone.Setup("cakes");
        using var app = new TestApp(cakes with { Options = cakes.Options with { LaunchUrl = link } });
        app.WaitUntil(() => DeepLinkManager.Instance.LastContent is not null);
    }

    [Fact]
    public void Only_a_link_signed_with_our_token_counts_and_no_token_is_logged()
    {
        using var app = TestApp.In("Home");
        // The order matters: each call overwrites the stored token, so ours has to be signed last
        // for it to be the one in force.
        string foreign = LinkSignedWith("theirs"), ours = LinkSignedWith("ours");
        List<AppContentData> used = [];
        DeepLinkManager.TryUseDeepLinkContentAction = content =>
        {
            used.Add(content);
            return true;
        };

        // Of the three links, the first carries no data and the last has a foreign signature. The
        // middle one counts despite the text added to its end.
        Array.ForEach(["cakes://", ours + "?more", foreign], Runtime.ActivateLink);
        Assert.Same(DeepLinkManager.Instance.LastContent, Assert.Single(used));
        Assert.Equivalent(Content, used[0]);

        List<string> errors = app.TakeErrors();
        Assert.Equal("OnDeepLinkActivated: json is null or empty! jwt[***] url[cakes://?***]", errors[^1]);
        // Encoded tokens of this kind begin with these letters, so finding them would mean that
        // one reached the log.
        Assert.DoesNotContain("eyJ", string.Concat([.. errors, .. app.LogLines]));
    }

    /// <summary>
    /// Signs with the given token and leaves it in the keychain, which changes the links that are
    /// accepted from then on.
    /// </summary>
    private static string LinkSignedWith(string accessToken)
    {
        KeychainManager.SetString(User.Keys.ACCESS_TOKEN, accessToken);
        return DeepLinkManager.Instance.AddDataToUrl("cakes://", Content);
    }
}
