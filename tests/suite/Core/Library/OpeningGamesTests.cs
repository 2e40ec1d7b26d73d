/*
 * Checks how a game is opened: launched when it is installed, otherwise sent to its store page,
 * with the parental gate where one is due. A test first calls Start, which boots the app for a
 * platform with made-up store hosts, and then calls LibraryDataManager or a bundle. Outcomes come
 * back through callbacks collected in _answers, while the launcher records commands and web
 * addresses. Newly installed games are noticed only after a pause and resume.
 */
using Zimo.Desktop;
using ZimoCore.DeepLink;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;
using static ZimoCore.GameSettings;

namespace Zimo.Tests;

public sealed class OpeningGamesTests : IDisposable
{
    private const int Cakes = 2, ExplorersBox = 1000002;

    /// <summary>
    /// Collects the outcomes in the order in which they are reported. An opening that waits for the
    /// gate adds nothing until it is answered.
    /// </summary>
    private readonly List<bool> _answers = [];
    /// <summary>
    /// Set by Start, which every test has to call first, as Dispose uses it without a check.
    /// </summary>
    private TestApp _app = null!;

    private static LibraryDataManager Library => LibraryDataManager.Instance;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    public void A_game_counts_as_installed_from_the_next_resume_and_is_launched_without_a_gate(string platform)
    {
        Start(platform);
        _app.InstallGame(Cakes, "cakes");
        // The list is not read again while the app runs, so the new game is missing until the app
        // resumes.
        Assert.Equal([1], Library.GetInstalledGames());
        _app.PauseAndResume();
        Assert.Equal([1, Cakes], Library.GetInstalledGames());

        Library.OpenGame(Cakes, true, null, _answers.Add);
        Library.OpenGame(77, true, null, _answers.Add);
        // An unknown game answers false through the callback, with errors logged, so a caller is
        // not left waiting.
        Assert.Equal([true, false], _answers);
        Assert.Equal(["cakes"], Assert.Single(_app.Launcher.Commands));
        Assert.Equal(["No game found for gameId[77]", "OpenGame: game is null for gameId[77]"], _app.TakeErrors());
    }

    /// <summary>
    /// The Android store setting decides the page only on Android: the ios row has GooglePlay set
    /// and still gets the App Store address.
    /// </summary>
    [Theory]
    [InlineData("android", AndroidStoreType.GooglePlay, "https://play.test/store/apps/details?id=rev.idodizero.wobblecakes")]
    [InlineData("android", AndroidStoreType.AmazonAppStore, "https://amazon.test/gp/mas/dl/android?p=rev.idodizero.wobblecakes")]
    [InlineData("android", AndroidStoreType.HUAWEIAppGallery, "https://gallery.test/marketshare/app/C800000102")]
    [InlineData("ios", AndroidStoreType.GooglePlay, "https://apps.test/app/id900000102")]
    public void The_store_page_opens_only_behind_the_gate(string platform, AndroidStoreType store, string page)
    {
        Start(platform);
        SettingsManager.instance.MainSettings.androidStore = store;
        Library.OpenGame(Cakes, true, null, _answers.Add);
        _app.AnswerMathGate(correctly: false);
        Assert.Empty(_app.Launcher.WebAddresses);

        // A wrong answer ends the request with false, so the game has to be opened again for
        // another try.
        Library.OpenGame(Cakes, true, null, _answers.Add);
        _app.AnswerMathGate();
        Assert.Equal([false, true], _answers);
        Assert.Equal([page], _app.Launcher.WebAddresses);
    }

    [Fact]
    public void Without_the_store_sheet_this_games_own_page_opens_and_not_a_second_copy_of_it()
    {
        Start("ios");
        // With the in-app sheet off, the web address is used. This game is running and thus
        // installed, yet it must not be launched.
        Library.CurrentData!.regularStructure.gameWindow.openAppStoreInApp = false;
        Library.GetCurrentGame()!.platforms.ios.itunesLink = "https://apps.test/salon";
        Library.OpenGameInStore(Library.GetCurrentGame(), showParentalGate: false);
        Assert.Empty(_app.Launcher.Commands);
        Assert.Equal(["https://apps.test/salon"], _app.Launcher.WebAddresses);
    }

    [Fact]
    public void A_store_app_gets_its_link_and_an_app_that_cannot_start_is_reported()
    {
        Start("android");
        ((AppRegistry)Runtime.Device.Apps).Install(new InstalledApp("dez.android.vending", [], "Store", "market", ["store"]));
        Library.OpenGame(Cakes, false, null, _answers.Add);
        // A store app that handles market links is started with one, and no web page is needed.
        Assert.Equal(["store", "market://details?id=rev.idodizero.wobblecakes"], Assert.Single(_app.Launcher.Commands));

        // No command is given here, so the game counts as installed but cannot be started.
        _app.InstallGame(Cakes);
        _app.PauseAndResume();
        Library.OpenGame(Cakes, true, null, _answers.Add);
        _app.ExpectError("cannot be launched");

        // Nor can it take a link, which then leads to the store.
        KeychainManager.SetString(User.Keys.ACCESS_TOKEN, "key");
        // The link cannot be delivered, so the store is the way out. The gate is asked although
        // the second argument is false, and the third answer comes only after it.
        Library.OpenGame(Cakes, false, new AppContentData(), _answers.Add);
        Assert.Equal([true, false], _answers);
        _app.AnswerMathGate();
        Assert.Equal([true, false, true], _answers);
    }

    [Fact]
    public void A_bundle_is_installed_with_its_last_member_and_its_address_must_be_one_for_the_web()
    {
        Start("ios");
        LibraryGame bundle = Library.CurrentData!.GetGame(ExplorersBox)!;
        // The check comes before each install, so the bundle must count as incomplete until its
        // last member is there.
        foreach (int member in bundle.games)
        {
            Assert.False(Library.IsGameBundleInstalled(ExplorersBox));
            _app.InstallGame(member, "game");
            _app.PauseAndResume();
        }

        // A bundle is known to be installed only through its members: asking about its number as a
        // game gives false.
        Assert.Equal((true, false), (Library.IsGameBundleInstalled(ExplorersBox), Library.IsGameInstalled(ExplorersBox)));
        Assert.True(bundle.OpenBundleAppStore());

        Library.CurrentData.regularStructure.gameWindow.openAppStoreInApp = false;
        // A local file, a plain path and another scheme are refused with false and open nothing.
        // Only the https address goes through.
        foreach (string address in new[] { "file:///etc/passwd", "/bin/sh", "ssh://host", "https://box.test/" })
        {
            bundle.platforms.ios.storeUrl = address;
            _answers.Add(bundle.OpenBundleAppStore());
        }

        Assert.Equal([false, false, false, true], _answers);
        Assert.Equal(["https://apps.test/app/id900000152", "https://box.test/"], _app.Launcher.WebAddresses);
        Assert.Empty(_app.Launcher.Commands);
    }

    /// <summary>
    /// On Android the store page is the fallback when either the request or the launch of the
    /// review fails. On ios the review page opens directly, and in the editor nothing opens even
    /// when the request fails.
    /// </summary>
    [Theory]
    [InlineData("android", null, null, "")]
    [InlineData("android", "NoStore", null, "https://play.test/store/apps/details?id=rev.idodizero.hairsalon")]
    [InlineData("android", null, "Busy", "https://play.test/store/apps/details?id=rev.idodizero.hairsalon")]
    [InlineData("ios", null, null, "https://apps.test/app/id900000101?action=write-review")]
    [InlineData("editor", "NoStore", null, "")]
    public void Rating_goes_to_the_store_page_unless_the_review_flow_serves(string platform, string? requestError, string? launchError, string page)
    {
        Start(platform, review: new Review(requestError, launchError));
        Library.StartRoutine(Utils.RateAppDirect());
        _app.Frames(5);
        Assert.Equal(page, string.Concat(_app.Launcher.WebAddresses));
    }

    /// <summary>
    /// Without a review the device keeps its own. One host ends in a slash and the others do not,
    /// yet the expected addresses have single slashes in both cases.
    /// </summary>
    private void Start(string platform, IStoreReview? review = null) =>
        _app = TestApp.In("Home", TestSetup.With("--platform", platform) with
        {
            Device = device => device with { StoreReview = review ?? device.StoreReview },
            Settings = settings => (settings.Main.googlePlayWebHost, settings.Main.amazonWebHost, settings.Main.appGalleryWebHost, settings.Main.appStoreWebHost) =
                ("https://play.test", "https://amazon.test/", "https://gallery.test", "https://apps.test"),
        });

    /// <summary>
    /// Plays the store's review flow in two steps, each failing with the error given for it or
    /// succeeding when that is null.
    /// </summary>
    private sealed class Review(string? requestError, string? launchError) : IStoreReview
    {
        public Job<ReviewStep> Request() => Runtime.Device.Background.Run(() => new ReviewStep(requestError, "granted"));

        /// <summary>
        /// Only the ticket handed out by Request is accepted, so a caller that loses it between the
        /// steps gets an error.
        /// </summary>
        public Job<ReviewStep> Launch(string ticket) => Runtime.Device.Background.Run(() => new ReviewStep(ticket == "granted" ? launchError : "BadTicket"));
    }
}
