/*
 * Runs the photo scene against a local service and checks the cards at its foot: their order,
 * movement, taps, and the default card shown when a reply gives none. Boot starts the app with the
 * service's options, TakePhoto opens the scene and lets the reply arrive, and WatchPhoto also sits
 * through the intro. The helpers read the live scene through _app, so a test must boot before it
 * uses them. Where the moment of a reply matters, HeldReplies stands between app and service and
 * keeps the request open until the test answers it.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Zimo.Service;
using ZimoCore.EndSession;
using ZimoCore.Library;
using ZimoCore.MediaGeneric;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

/// <summary>The foot of the photo scene, fed by the local service.</summary>
public sealed class CardsTests : IDisposable
{
    /// <summary>
    /// Game ids in the catalogue. ThisGame is the running game, which gets no card even if a reply
    /// offers it.
    /// </summary>
    private const int ThisGame = 1, Cakes = 2, Moon = 3, Reef = 4, Dinosaur = 5;
    private const string Request = "Sending Request: op[getSnapshot]";

    private TestApp _app = null!;

    private static LibraryData Catalogue => LibraryDataManager.Instance.CurrentData!;

    private List<EndSessionCard> Cards => _app.All<EndSessionCard>();

    /// <summary>
    /// Single throws unless exactly one card is within a pixel of the middle, so read this only
    /// while the cards are at rest.
    /// </summary>
    private EndSessionCard Centred => Cards.Single(card => Math.Abs(card.Owner.Position.X - Screen.Width / 2f) < 1);

    private string Headline => _app.Find("Sign/Words").Get<Text>().Value;

    private Rect Carousel => _app.All<EndSessionCardsController>().Single().Owner.WorldBounds;

    /// <summary>Such as "-o-".</summary>
    private string Dots => string.Concat(_app.FindAll("Dots/Dot").Select(dot => dot.Children[0].Active ? 'o' : '-'));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Cards_wait_for_the_photo_step_on_by_themselves_and_lead_through_the_gate_to_the_store()
    {
        // ThisGame is dropped without using up the amount, so the three cards are Cakes, Moon and
        // Reef, and Dinosaur is over the limit.
        Boot(Offering([Cakes, ThisGame, Moon, Reef, Dinosaur], amount: 3));
        TakePhoto();
        _app.WaitUntil(() => Scenes.Active.Age > 0.95);
        Assert.Equal("o--", Dots);
        // The top of the carousel is still under the screen's lower edge. After the intro its
        // bottom rests on that edge.
        Assert.True(Carousel.Max.Y < 0);

        PhotoScene.WatchIntro(_app);
        Assert.Equal(0, Carousel.Min.Y, 0.01);
        Assert.Equal("Look!", Headline);
        // The last entry is Cakes again, because the cards wrap round after Reef.
        foreach ((int game, string dots) in (ValueTuple<int, string>[])[(Cakes, "o--"), (Moon, "-o-"), (Reef, "--o"), (Cakes, "o--")])
        {
            Assert.Equal((CoverOf(game), dots), (Cover(Centred), Dots));
            // One interval of the offer, 4000 ms. The fourth wait takes the cards on from Cakes,
            // so Moon is centred when tapped below.
            _app.Wait(4);
        }

        Assert.Contains($"Snapshot 2,{Moon},1,0", QueuedEvents.During(() => _app.Tap(Centred.Owner.Position)));
        // The tap alone opens no address. The store follows only once the gate is answered.
        Assert.Empty(_app.Launcher.WebAddresses);
        _app.AnswerMathGate();
        Assert.EndsWith(Catalogue.GetGame(Moon)!.GetBundleId()!, Assert.Single(_app.Launcher.WebAddresses));
    }

    [Fact]
    public void A_finger_holds_the_cards_and_a_swipe_moves_them_without_opening_one()
    {
        // An amount of -1 sets no limit, so all three games get a card.
        Boot(Offering([Cakes, Moon, Reef], amount: -1));
        WatchPhoto();
        Vector2 middle = Centred.Owner.Position;
        _app.Press(middle);
        // Longer than two intervals of 4 seconds, so without the finger the cards would have moved
        // on twice.
        _app.Wait(9);
        Assert.Equal(CoverOf(Cakes), Cover(Centred));

        // A swipe to the right brings in the previous card, which from the first one is the last,
        // Reef.
        _app.MoveTo(middle + new Vector2(300, 0));
        _app.Release();
        // Long enough for the cards to settle but shorter than an interval, so they don't also
        // step by themselves.
        _app.Wait(1.5);
        Assert.Equal((CoverOf(Reef), "--o"), (Cover(Centred), Dots));
        Assert.False(WindowManager.instance.AreThereAnyVisibleWindows());
    }

    [Fact]
    public void A_lone_card_has_no_dots_and_stands_still()
    {
        // The catalogue has no game 999, so one card is left although the amount allows five.
        Boot(Offering([999, Reef], amount: 5));
        WatchPhoto();
        _app.ExpectError("No game found for gameId[999]");
        _app.Drag(Centred.Owner.Position, Centred.Owner.Position + new Vector2(500, 0));
        // More than one interval, to show that a lone card neither steps nor stays where it was
        // dragged.
        _app.Wait(5);
        Assert.Equal((CoverOf(Reef), ""), (Cover(Centred), Dots));
    }

    [Fact]
    public void In_review_nothing_is_asked_and_the_default_card_opens_the_catalogue_over_the_photo()
    {
        Boot(new ServiceOptions { IsGameInReview = true });
        WatchPhoto();
        AssertDefaultCard();
        Assert.DoesNotContain(_app.LogLines, line => line.Contains(Request, StringComparison.Ordinal));

        // Taken before the tap, as the same canvas is checked both with the catalogue open and
        // after it has closed.
        Canvas canvas = Centred.Owner.FindAbove<Canvas>()!;
        _app.Tap(Centred.Owner.Position);
        _app.Wait(1);
        // The photo scene's canvas is switched off while the catalogue lies over it and comes back
        // when that closes.
        Assert.Equal((true, false), (LibraryManager.IsSceneOpen, canvas.Enabled));

        _app.PressBack();
        _app.Wait(1);
        Assert.Equal((false, true), (LibraryManager.IsSceneOpen, canvas.Enabled));
        // Closing the catalogue must not destroy the cover texture that the card still shows.
        Assert.False(_app.Find("Cover").Get<Image>().Sprite!.Texture.IsDestroyed);
    }

    [Fact]
    public void A_reply_that_gives_no_cards_ends_in_the_default_card()
    {
        Boot(new ServiceOptions());
        // Ways to end up without cards: no answer, an empty snapshot, no games, just the running
        // game, an amount or interval of 0, a title that is empty or null, and games that aren't a
        // list.
        ServiceOptions[] failures =
        [
            new() { IsUnavailable = true },
            new() { Snapshot = [] },
            Offering([], amount: 2),
            Offering([ThisGame], amount: 2),
            Offering([Cakes], amount: 0),
            With("cards_interval", 0),
            With("top_title_text", ""),
            With("bottom_title_text", null),
            With("games", "none"),
        ];
        foreach (ServiceOptions failure in failures)
        {
            // The running app gets the new options, and TakePhoto then opens the scene afresh for
            // each failure.
            _app.Service.Options = failure;
            TakePhoto();
            AssertDefaultCard();
            // Errors may be logged, but none that begins with the name of a System exception.
            Assert.DoesNotContain(_app.TakeErrors(), error => error.StartsWith("System.", StringComparison.Ordinal));
        }

        // Spoils one field of an offer that would otherwise give a card, so that field alone must
        // be the cause.
        static ServiceOptions With(string field, JsonNode? value)
        {
            ServiceOptions options = Offering([Cakes], amount: 2);
            options.Snapshot![field] = value;
            return options;
        }
    }

    [Fact]
    public void A_reply_after_the_child_has_left_still_acts_on_the_session_but_fills_no_cards()
    {
        // Assigned by the Device lambda during Boot, so it must not be read before that.
        HeldReplies held = null!;
        _app = Storefront.Boot(new TestSetup { Service = new(), Device = device => device with { Http = held = new HeldReplies(device.Http, "getSnapshot") } });
        _app.Settle();
        // Remembered from before the cases, since the 403 must end in a device token that is
        // neither empty nor this one.
        string deviceToken = User.GetDeviceToken();
        (string Name, Func<string> Reply, Func<bool> HasActed)[] cases =
        [
            ("a new access token", () => Signed($$"""{"access_token":"granted","snapshot_data":{{Offering([Cakes], amount: 1).Snapshot!.ToJsonString()}}}"""), () => User.GetAccessToken() == "granted"),
            ("a message", () => """{"result":"1","client_message":{"popup":{"title":"Hello","description":"Again","cta":"OK"}}}""", WindowManager.instance.AreThereAnyVisibleWindows),
            ("401", SignedOut, () => !User.HasAccessToken()),
            ("403", () => """{"result":"0","status":"403"}""", () => User.GetDeviceToken() is not "" and var token && token != deviceToken),
        ];
        // Collects the names of cases that had no effect, so that one run reports them all instead
        // of stopping at the first.
        List<string> ignored = [];
        foreach ((string name, Func<string> reply, Func<bool> hasActed) in cases)
        {
            GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
            Scenes.Load(PhotoScene.Name);
            // The request must be on its way before the scene is left, otherwise there would be no
            // late reply to test.
            _app.WaitUntil(() => held.IsHolding);
            Scenes.Load("Home");
            _app.Frames(1);
            // The reply is built only now, after the scene has gone. For the 401 this is also when
            // SignedOut stores an access token.
            held.Answer(reply());
            _app.Settle();
            if (!hasActed())
            {
                ignored.Add(name);
            }

            Assert.Null(EndSessionDataManager.Instance.LastResponseData);
            Assert.DoesNotContain(_app.TakeErrors(), error => error.StartsWith("System.", StringComparison.Ordinal));
            // Closes the window a case has opened, such as the message, so that the next case
            // doesn't find it and pass by mistake.
            if (WindowManager.instance.AreThereAnyVisibleWindows())
            {
                _app.PressBack();
                _app.Wait(1);
            }
        }

        Assert.Empty(ignored);

        string SignedOut()
        {
            // Without a token in place, the check that the 401 removes it would hold from the
            // start.
            KeychainManager.SetString(User.Keys.ACCESS_TOKEN, _app.Service.Store.Use(files => files.SignIn(User.GetDeviceToken(), "parent")));
            return """{"result":"0","status":"401"}""";
        }
    }

    [Fact]
    public void With_creatives_on_the_cards_of_an_analytics_reply_replace_those_on_show()
    {
        // Offering just the running game leaves the default card, which the analytics reply then
        // has to replace.
        Boot(Offering([ThisGame], amount: 1));
        WatchPhoto();
        AssertDefaultCard();

        SettingsManager.instance.ExtraSettings.showCreatives = true;
        _app.Tap("Save");
        ZimoCore.Analytics.AnalyticsManager.Instance.SendNextEventBatch(isGameAboutToPause: false);
        // The single default card has become five, which shows that the reply has been used.
        _app.WaitUntil(() => Cards.Count == 5);
        _app.Settle();
        // Long enough for one step and too short for two, so the second card is centred.
        _app.Wait(6.5);
        int second = Catalogue.relatedGames[1];
        Assert.Equal((CoverOf(second), "-o---", "More Zimo games"), (Cover(Centred), Dots, Headline));

        // Installed while the app is running, then the app is paused and resumed before the tap.
        // An installed game is started by its command, not looked up in the store.
        _app.InstallGame(second, "play-it");
        _app.PauseAndResume();
        Assert.Contains($"Snapshot 2,{second},2,1", QueuedEvents.During(() => _app.Tap(Centred.Owner.Position)));
        Assert.Equal(["play-it"], Assert.Single(_app.Launcher.Commands));
    }

    [Fact]
    public void With_creatives_on_an_analytics_reply_fills_each_photo_scene_once()
    {
        HeldReplies held = null!;
        _app = Storefront.Boot(new TestSetup { Service = new(), Device = device => device with { Http = held = new HeldReplies(device.Http, "getSnapshot") } });
        _app.Settle();
        SettingsManager.instance.ExtraSettings.showCreatives = true;
        JsonObject offer = Offering([Cakes, Moon, Reef], amount: -1).Snapshot!;
        // One hour in milliseconds. The cards can't step by themselves during the test, so a
        // change of position comes from the swipe or from a refill.
        offer["cards_interval"] = 3_600_000;
        string cards = Signed($$"""{"snapshot_data":{{offer.ToJsonString()}}}""");
        foreach (string visit in (string[])["first", "second"])
        {
            // The analytics reply to the scene's opening comes first, and then the cards that the scene asked for replace its own.
            GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
            Scenes.Load(PhotoScene.Name);
            // Both must hold: five cards from the analytics reply are on show, and the scene's own
            // request is still unanswered.
            _app.WaitUntil(() => held.IsHolding && Cards.Count == 5);
            held.Answer(cards);
            _app.Settle();
            PhotoScene.WatchIntro(_app);
            // Moves from Cakes to Reef, which leaves a mark: a later refill would put the cards
            // back at the first one.
            _app.Drag(Centred.Owner.Position, Centred.Owner.Position + new Vector2(300, 0));
            _app.Wait(1.5);
            // The visit stands on both sides just so that a failure says which round it was.
            Assert.Equal((visit, 3, CoverOf(Reef), "--o"), (visit, Cards.Count, Cover(Centred), Dots));

            _app.Tap("Save");
            ZimoCore.Analytics.AnalyticsManager.Instance.SendNextEventBatch(isGameAboutToPause: false);
            _app.Settle();
            // Waits past the idle time, so that whatever idling sets off has also happened before
            // the cards are checked again.
            _app.Wait(ZimoCore.Analytics.Internal.AnalyticsIdleTracker.IDLE_TIME + 1);
            _app.Settle();
            _app.Frames(3);
            // An empty queue shows that the events were sent, so the unchanged cards below aren't
            // due to a batch that never left.
            Assert.Empty(QueuedEvents.All());
            Assert.Equal((visit, 3, CoverOf(Reef), "--o"), (visit, Cards.Count, Cover(Centred), Dots));

            Scenes.Load("Home");
            _app.Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_old_mode_has_a_more_games_button_until_its_corner_is_claimed(bool isClaimedEarly)
    {
        Boot(new ServiceOptions());
        SettingsManager.instance.ExtraSettings.useNewEndSession = false;
        // Claims the corner as soon as a scene has loaded. Instance can be null in a scene without
        // this layout, hence the null check.
        Scenes.SceneLoaded += (_, _) => (isClaimedEarly ? EndSessionLayout.Instance : null)?.ClearBottomLeft();
        WatchPhoto();
        Assert.Equal(isClaimedEarly ? 0 : 1, _app.All<MoreGamesButton>().Count);
        Assert.Equal((0, 4), (Cards.Count, ZimoCore.Creative.CreativeWidgetArea.Areas.Count));

        // In the early case this is a second claim, which must do no harm. In the other it removes
        // the button that was there.
        EndSessionLayout.Instance!.ClearBottomLeft();
        _app.Frames(1);
        Assert.Empty(_app.All<MoreGamesButton>());
    }

    /// <summary>
    /// A complete offer with an interval of 4000 ms, on which the waits in these tests are based.
    /// The running game may be listed, and a negative amount means no limit.
    /// </summary>
    private static ServiceOptions Offering(int[] games, int amount) => new()
    {
        Snapshot = new()
        {
            ["games"] = new JsonArray([.. games.Select(id => (JsonNode)id)]),
            ["cards_amount"] = amount,
            ["cards_interval"] = 4000,
            ["bottom_title_text"] = "Look!",
            ["top_title_text"] = "Next",
        },
    };

    /// <summary>An accepted reply whose data is signed for this device.</summary>
    private static string Signed(string data) => $$"""{"result":"1","status":"200","message":"OK","jwt":"{{JWTService.GenerateToken(data, User.GetJwtPassphrase())}}"}""";

    /// <summary>
    /// Turns the cover's address into the name the texture manager gives it, which can be compared
    /// with the name on a card.
    /// </summary>
    private static string CoverOf(int gameId) => RemoteTexturesManager.Instance.GetTextureNameForUrl(Catalogue.GetGame(gameId)!.coverPhotoUrl);

    private static string Cover(EndSessionCard card) => card.Owner.Get<TextureComponent>().TextureName;

    private void Boot(ServiceOptions service)
    {
        _app = Storefront.Boot(new TestSetup { Service = service });
        _app.Settle();
    }

    /// <summary>Ends when the service has answered and the covers have loaded, some frames into the intro.</summary>
    private void TakePhoto()
    {
        // Leaving for Home first means that the photo scene is loaded anew, even when a test is
        // already in it.
        Scenes.Load("Home");
        _app.Frames(1);
        // The photo has to be set before the scene loads.
        GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
        Scenes.Load(PhotoScene.Name);
        // A few frames let the scene start before Settle waits for what it has set going.
        _app.Frames(3);
        _app.Settle();
    }

    private void WatchPhoto()
    {
        TakePhoto();
        PhotoScene.WatchIntro(_app);
    }

    private void AssertDefaultCard() =>
        Assert.Equal((CoverOf(Catalogue.GetFeaturedGame()!.id), "Explore Zimo", ""), (Cover(Assert.Single(Cards)), Headline, Dots));

    /// <summary>Holds every reply to one operation until the test says what it is to be.</summary>
    private sealed class HeldReplies(IHttpClient real, string operation) : IHttpClient
    {
        /// <summary>
        /// Concurrent because Send may run on another thread than the test that calls Answer.
        /// Requests are answered in the order they came.
        /// </summary>
        private readonly ConcurrentQueue<TaskCompletionSource<string>> _held = [];

        public bool IsHolding => !_held.IsEmpty;

        public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
        {
            // Other operations go on to the real client, so the rest of the app works as usual.
            if (!request.Url.EndsWith("/" + operation, StringComparison.Ordinal))
            {
                return await real.Send(request, cancellation);
            }

            // With this option SetResult doesn't run the rest of Send inside Answer, on the test's
            // own thread.
            TaskCompletionSource<string> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
            _held.Enqueue(answer);
            // The HTTP status is 200 whatever the text says. A refusal such as 401 is given by the
            // status field inside the reply.
            return new HttpReply(200, Encoding.UTF8.GetBytes(await answer.Task.WaitAsync(cancellation)));
        }

        public void Answer(string text)
        {
            // Fails with a message when nothing is waiting, so wait for IsHolding first.
            Assert.True(_held.TryDequeue(out TaskCompletionSource<string>? answer), $"No {operation} request is waiting");
            answer.SetResult(text);
        }
    }
}
