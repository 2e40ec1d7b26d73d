/*
 * Checks when the update prompt opens, what closes it and what leads to the store. Home asks the
 * service on each visit, so a test sets the announced update, visits scenes and compares the open
 * windows with the digits in Events. The first class uses the real local service; the second
 * scripts the reply, to send contents that the service's options do not offer.
 */
using Zimo.Service;
using ZimoCore.GameUpdate;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class GameUpdateTests : IDisposable
{
    private TestApp _app = null!;

    private bool IsPromptOpen => _app.All<GameUpdateWindow>().Count > 0;

    /// <summary>1 is the opening, 2 the close button and 3 the store button.</summary>
    private static string Events => string.Concat(QueuedEvents.All().Where(text => text.StartsWith("Feature_GameUpdate", StringComparison.Ordinal)).Select(text => text[^1]));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_visit_to_Home_asks_and_no_other_scene_does()
    {
        Start(AnnouncedUpdate.None);
        Assert.False(IsPromptOpen);

        // The service answers from its current options, so the change takes effect at the next
        // visit without a restart.
        _app.Service.Options = _app.Service.Options with { Update = AnnouncedUpdate.Optional };
        Visit("Select");
        Assert.False(IsPromptOpen);

        for (int visit = 0; visit < 2; visit++)
        {
            Visit("Home");
            Assert.Equal(new Vector2(1343, 755), _app.Find("Cover").Get<Image>().Sprite!.Size);
            _app.Tap("CloseButton");
            _app.Wait(0.2);
            // The prompt is already closing, so neither this tap nor the back key may count.
            // Otherwise Events would show more than 12 per visit.
            _app.Tap("MainButton");
            _app.PressBack();
            _app.Wait(0.4);
        }

        Assert.Equal(("1212", false), (Events, IsPromptOpen));
        Assert.Contains("\"GameUpdate\"", Preferences.GetString("ZimoCore_RemoteTexturesGC_Data"));
    }

    [Theory]
    [InlineData("Select", "")]
    [InlineData("Home", "1")]
    public void A_reply_that_comes_after_its_visit_to_Home_opens_nothing(string nextScene, string events)
    {
        Start(AnnouncedUpdate.None);
        _app.Service.Options = _app.Service.Options with { Update = AnnouncedUpdate.Required };
        // Starts a request and leaves before its reply. If the next scene is Home again, the
        // single 1 shows that just the second visit's reply opened a prompt.
        Scenes.Load("Home");
        Visit(nextScene);
        Assert.Equal((events, nextScene == "Home"), (Events, IsPromptOpen));
    }

    [Theory]
    [InlineData(AnnouncedUpdate.Optional, true, false)]
    [InlineData(AnnouncedUpdate.Optional, false, true)]
    [InlineData(AnnouncedUpdate.Required, true, true)]
    public void The_store_is_behind_the_gate_and_the_prompt_returns_unless_an_optional_update_got_there(AnnouncedUpdate update, bool passesGate, bool returns)
    {
        Start(update);
        Assert.Equal(update == AnnouncedUpdate.Optional, _app.FindAll("CloseButton").Count == 1);
        _app.Tap("MainButton");
        _app.Wait(0.5);
        // The tap alone opens no page; the math gate comes first.
        Assert.Empty(_app.Launcher.WebAddresses);

        _app.AnswerMathGate(passesGate);
        // There is one 1 even where the prompt is back, so its return is not reported as another
        // opening.
        Assert.Equal(("13", returns), (Events, IsPromptOpen));
        Assert.Equal(passesGate, _app.Launcher.WebAddresses is [var page] && page.EndsWith("=rev.idodizero.hairsalon", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_closes_even_a_required_prompt_and_confetti_falls_by_the_height_of_the_screen()
    {
        Start(AnnouncedUpdate.Required, "2048x1024");
        // Two bursts, both with half the gravity on a screen 1024 high.
        Assert.Equal([(true, 0.5f), (true, 0.5f)], _app.All<ParticleEmitter>().Select(burst => (burst.Count > 10, burst.GravityMultiplier)));
        _app.PressBack();
        _app.Wait(0.6);
        // The back key is reported as 2, like the close button, which a required prompt does not
        // have.
        Assert.Equal(("12", false), (Events, IsPromptOpen));
    }

    private void Start(AnnouncedUpdate update, string size = "1536x2048")
    {
        // Sending is forbidden, so the events stay in their files, where Events looks for them.
        _app = TestApp.In("Select", TestSetup.With("--size", size) with { Service = new() { Update = update, ShouldSendAnalyticsEvents = false } });
        _app.WaitForCatalogue();
        Visit("Home");
    }

    private void Visit(string scene)
    {
        Scenes.Load(scene);
        _app.Frames(2);
        // Brings in the reply to the visit. The wait then gives the prompt time to open, and the
        // second settling ends what it has requested.
        _app.Settle();
        _app.Wait(0.6);
        _app.Settle();
    }
}

/// <summary>
/// Covers replies with an empty, wrong or incomplete update. An entry is enough for a prompt, and a
/// cover that is missing or cannot be loaded costs an error but not the prompt.
/// </summary>
public sealed class GameUpdateReplyTests : CloudFixture
{
    [Theory]
    [InlineData("{}", false)]
    [InlineData("\"yes\"", false)]
    [InlineData("""{"is_required":"0"}""", true, "textureUrl is null or empty!")]
    [InlineData("""{"is_required":"0","cover_photo_url":"{service}/media/none.jpg"}""", true, "Failed to get texture!")]
    public void Only_an_object_with_entries_prompts_and_it_does_so_without_a_cover_too(string update, bool prompts, params string[] errors)
    {
        Start();
        // The update is put in as raw JSON inside a token signed with the user's own passphrase.
        Script("getGameUpdate", OkWithToken($$"""{"game_update":{{update}}}""", User.GetJwtPassphrase()));
        Scenes.Load("Home");
        App.Frames(2);
        App.Settle();
        App.Wait(0.6);
        Assert.Equal(prompts, App.All<GameUpdateWindow>().Count == 1);
        // With no texts given, this still checks that no handler crashed.
        ExpectErrors(errors);
    }
}
