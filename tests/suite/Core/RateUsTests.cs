/*
 * Follows the rating window from its ways in, the heart on Home, the cat in the photo scene and a
 * direct Utils.RateApp call, to its outcomes: a store page, a callback, a queued event or a
 * preference that hides the button. Start must run before anything touches _app, except in the
 * glint test, which creates its own app. Waits are sized around the window's animations, because
 * taps during them are ignored.
 */
using Zimo.Service;

namespace Zimo.Tests;

public sealed class RateUsTests : IDisposable
{
    private const string Heart = "RateUsButton (copy)";

    /// <summary>
    /// Collects what the RateApp callbacks report, in order, so a missing or doubled call shows up.
    /// </summary>
    private readonly List<bool> _answers = [];
    private TestApp _app = null!;

    private bool IsWindowOpen => _app.All<RateUs>().Count > 0;

    /// <summary>
    /// Reads the queued events, which is why Start switches the sending of analytics off.
    /// </summary>
    private static List<string> Events => QueuedEvents.All().FindAll(text => text.StartsWith("RateUs", StringComparison.Ordinal));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A glad face opens one page and a poor one opens none and hides the heart for good; closing
    /// rates nothing, so the heart remains.
    /// </summary>
    [Theory]
    [InlineData("Emoji3", "RateUs 2,3", 1, true)]
    [InlineData("Emoji2", "RateUs 2,2", 0, false)]
    [InlineData("CloseButton", "RateUs 3,null", 0, true)]
    public void The_heart_leads_through_the_gate_to_the_faces_and_only_a_glad_one_to_the_store(string choice, string reported, int pages, bool asksAgain)
    {
        Start();
        _app.Tap(Heart);
        _app.AnswerMathGate();
        _app.Wait(0.5);
        _app.Tap(choice);
        _app.Wait(0.6);
        _app.Settle();

        Assert.Equal(["RateUs 1,null", reported], Events);
        Assert.Equal((false, pages, asksAgain), (IsWindowOpen, _app.Launcher.WebAddresses.Count, _app.All<RateUsButton>().Count == 1));
        // The preference stays 0 while the heart may ask again and becomes 1 after a poor rating.
        Assert.Equal(asksAgain ? 0 : 1, Preferences.GetInt("zimocore_hide_rate_us_forever"));
    }

    /// <summary>
    /// A null gateAnswer means no gate is requested. The answers are joined as text: "True" is one
    /// call with true, while "" means no call yet, because the window is still open and awaiting a
    /// choice.
    /// </summary>
    [Theory]
    [InlineData(true, null, "True", 1, false)]
    [InlineData(true, true, "True", 1, false)]
    [InlineData(true, false, "False", 0, false)]
    [InlineData(false, null, "", 0, true)]
    [InlineData(false, true, "", 0, true)]
    [InlineData(false, false, "False", 0, false)]
    public void A_build_in_review_skips_the_window_and_a_wrong_answer_opens_nothing(bool isInReview, bool? gateAnswer, string answers, int pages, bool opensWindow)
    {
        Start(isInReview);
        Utils.RateApp(withParentalGate: gateAnswer is not null, _answers.Add);
        if (gateAnswer is { } correctly)
        {
            _app.AnswerMathGate(correctly);
        }

        _app.Wait(0.1);
        Assert.Equal((answers, pages, opensWindow), (string.Concat(_answers), _app.Launcher.WebAddresses.Count, IsWindowOpen));
    }

    [Fact]
    public void A_moving_window_ignores_taps_and_every_caller_hears_once()
    {
        Start();
        Utils.RateApp(false, _answers.Add);
        // These taps come 0.2 seconds into the opening; had one counted, the window would close
        // and a further answer would be recorded.
        TapWhileMoving();

        // With a window already open, the second caller is told false at once, while the first
        // still waits for its own answer.
        Utils.RateApp(false, _answers.Add);
        _app.ExpectError("window is not of type RateUs!");
        Assert.Equal([false], _answers);

        _app.Wait(0.5);
        // Two presses must close the window only once: one closing sound and one more false,
        // making two answers for two callers.
        _app.PressBack();
        _app.PressBack();
        TapWhileMoving();
        _app.Wait(0.3);
        Assert.Equal([false, false], _answers);
        Assert.Equal((false, 1), (IsWindowOpen, _app.TimesPlayed("Window Close")));
        Assert.Empty(Events);

        void TapWhileMoving()
        {
            _app.Wait(0.2);
            _app.Tap("Emoji1");
            _app.Tap("CloseButton");
        }
    }

    [Fact]
    public void The_heart_glints_and_beats_in_turn_and_darkens_under_the_finger()
    {
        _app = TestApp.In("Home");
        _app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        (SceneObject shine, SceneObject heart) = (_app.Find("Glass/Shine"), _app.Find("Heart"));
        double start = Time.Now;
        // The cycle lasts three seconds: the shine passes at 1 and 4 seconds after the start, the
        // heart peaks at 3.5 and 6.5, each within 0.1.
        foreach (double round in (double[])[0, 3])
        {
            _app.WaitUntil(() => shine.LocalPosition.X is > -130 and < 0);
            Assert.Equal(round + 1, Time.Now - start, 0.1);
            _app.WaitUntil(() => heart.Scale.X > 1.19f);
            Assert.Equal(round + 3.5, Time.Now - start, 0.1);
        }

        _app.Press(heart.WorldBounds.Center);
        _app.Wait(0.2);
        Assert.NotEqual(Color.White, heart.Get<Image>().Color);
        // The finger slides off before it lifts, so this is no tap; colour and scale must return
        // to normal.
        _app.MoveTo(Screen.Size / 2);
        _app.Release();
        _app.Wait(0.6);
        Assert.Equal((Color.White, Vector2.One), (heart.Get<Image>().Color, heart.Scale));
    }

    [Fact]
    public void The_photo_scene_has_the_cat_until_a_poor_rating()
    {
        Start();
        GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
        Scenes.Load("NewSnapshot");
        _app.Frames(1);
        PhotoScene.WatchIntro(_app);
        Assert.Equal("Button", _app.Find("Cat").Get<BonePlayer>().CurrentAnimation);
        _app.Tap("RateUsWidget");
        _app.AnswerMathGate();
        _app.Wait(0.5);
        _app.Tap("Emoji1");
        Assert.Empty(_app.All<RateUsWidget>());

        // Leaves and re-enters the photo scene, since the widget must stay away from a newly
        // loaded scene too, not just vanish from the rated one.
        Scenes.Load("Select");
        _app.Frames(2);
        GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
        Scenes.Load("NewSnapshot");
        _app.Wait(4);
        Assert.Empty(_app.FindAll("RateUsWidget"));
    }

    private void Start(bool isInReview = false)
    {
        // Waits for the catalogue and the buttons as well, so that the heart can be tapped as soon
        // as this returns.
        _app = TestApp.In("Home", new TestSetup { Service = new ServiceOptions { IsGameInReview = isInReview, ShouldSendAnalyticsEvents = false } });
        _app.WaitForCatalogue();
        _app.Settle();
        _app.WaitUntil(SceneButtonsCanvasBase.IsReady);
    }
}
