/*
 * Checks the parents area's own windows and the cloud calls behind them, with the browser's side
 * spoken by the fixture. A test starts on Home or inside the area, acts on a form or calls Cloud
 * directly, and lets the app settle before it reads the answer. Scripted replies stand in for the
 * service's own until Unscript removes them. Results are checked on both sides: the message shown
 * to the player, and the requests or letters that reached the service.
 */
using Zimo.Service;
using ZimoCore.ForParents;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class ParentsWindowTests : ParentsFixture
{
    /// <summary>
    /// Read from the store's outbox at each access, so it reflects the letters sent so far.
    /// </summary>
    private List<Letter> Letters => App.Service.Store.Use(Outbox.ReadOutbox);

    [Fact]
    public void The_contact_form_complains_in_order_and_keeps_its_text_until_it_is_sent()
    {
        StartInArea();
        App.Tap("Bar/contact");
        Assert.Equal("SELECT TOPIC", App.Find("Topic/Caption").Get<Text>().Value);

        // All three fields are wrong at once, which exposes the order of the checks: message
        // first, then address, then name. A lone space counts as empty. FillForm adds to what a
        // field already holds, so these spaces turn up again in the letter.
        App.FillForm(" ", "robin@example", " ");
        Assert.Equal("We can't solve a problem we don't know about.\n(Your message is empty)", Send());
        App.FillForm("", "", "Hello");
        Assert.Equal("Please enter a valid email address.", Send());
        App.Tap("Email");
        App.Type(".com");
        Assert.Equal("Please enter your name.", Send());
        App.FillForm("Robin", "", "");
        App.Choose("Topic", 3);
        Assert.Equal(PopupLook.Ink, App.Find("Topic/Caption").Get<Text>().Color);

        // A failure reply whose own message, "No", must not reach the player; "Unknown Error" is
        // shown instead. The form stays filled, so the next Send succeeds without typing anything
        // again.
        Script("contactUs", """{"result":"0","status":"500","message":"No"}""");
        Assert.Equal("Unknown Error", Send());
        ExpectErrors("result[Error]");
        Unscript("contactUs");
        Assert.Equal("We've received your message and we'll get back to you shortly.", Send());

        Assert.Empty(App.FindAll("ContactUs"));
        // The leading spaces come from the first attempt: " " and "Robin" make " Robin", " " and
        // "Hello" make " Hello". The address was likewise joined from "robin@example" and ".com".
        Assert.Equal(new Letter(" Robin (robin@example.com)", null, "Contact: Une idée", " Hello\n\nInstalled games: 1"), Assert.Single(Letters));
    }

    [Fact]
    public void Feedback_needs_no_address_and_goes_out_once()
    {
        StartInArea();
        App.Tap("Bar/feedback");
        Assert.Equal("But how can we improve from an empty feedback?\n\n(Your message is empty)", Send());
        App.FillForm("Robin", "", "Lovely");

        using var answer = new ManualResetEventSlim();
        // Holds the reply back until the event is set, so that the second tap and the back button
        // both fall while the request is under way. If the event is not set within the patience
        // limit, there is no reply.
        Script("feedback", () => answer.Wait(ChildProcess.Patience) ? LoopbackServer.Reply(200, System.Text.Encoding.UTF8.GetBytes(Ok)) : null);
        App.Tap("MainButton");
        App.Tap("MainButton");
        App.PressBack();
        // While it waits, the loading sign is up, the form has survived the back button and no
        // click blocker lies on top.
        Assert.Equal((true, 1, 0), (IsLoadingShown, App.FindAll("Feedback").Count, App.FindAll("ClickBlocker").Count));
        answer.Set();
        App.Settle();

        Assert.Equal(("Feedback sent!", false), (Said, IsLoadingShown));
        Assert.Equal("Lovely", (string?)FieldsOf(Assert.Single(Sent("feedback")))["feedback_message"]);
    }

    [Fact]
    public void Device_instructions_need_an_account_and_the_service_leads_to_it()
    {
        StartInArea();
        // Without an account, dismissing the refusal leaves the browser on the account page, which
        // the next check reads from its latest address.
        Assert.Equal("The instructions go to the email address of your account.", AskForInstructions());
        Assert.Equal("/account/?jwt=T&", Page);

        Cloud.Signup("robin@example.com", "pink curls", null);
        App.Settle();
        Assert.Equal("Instructions have been sent!", AskForInstructions());
        Assert.Equal("robin@example.com", Assert.Single(Letters).To);

        // From here on the service is unavailable; the error must be reported and, once dismissed,
        // leave no window behind.
        App.Service.Options = new() { IsUnavailable = true };
        Assert.Equal("Error in server", AskForInstructions());
        Assert.False(WindowManager.instance.AreThereAnyVisibleWindows());
        Assert.DoesNotContain("messageWindow is null!", App.TakeErrors());

        string? AskForInstructions()
        {
            App.Tap("Bar/devices");
            App.Tap("MainButton");
            return Send();
        }
    }

    [Fact]
    public void The_account_operations_keep_the_session_in_step()
    {
        StartOnHome();
        SignIn();
        Assert.Equal("OK", Ask(done => Cloud.Signup("robin@example.com", "pink curls", done)));
        // Signing up with a session already in place goes out as add-credentials, and just once.
        Assert.Single(Sent("add-credentials"));
        Assert.Equal("WRONG_CREDENTIALS", Ask(done => Cloud.ChangePassword("guess", "blue curls", "blue curls", done)));
        Assert.Equal("OK", Ask(done => Cloud.ChangePassword("pink curls", "blue curls", "blue curls", done)));
        Assert.Equal("OK", Ask(done => Cloud.SubscribeToNewsletter("robin@example.com", done)));
        Assert.Equal("OK", Ask(Cloud.Logout));
        Assert.False(User.HasAccessToken());
        // Differs from the registered address only in the capital R, so the service must ignore
        // case to find it taken.
        Assert.Equal("EMAIL_TAKEN", Ask(done => Cloud.Signup("Robin@example.com", "pink curls", done)));
        ExpectErrors();

        // Returns the message of the reply, or null if the callback has not come by the time the
        // app has settled.
        string? Ask(Action<Action<Response>> operation)
        {
            Response? response = null;
            operation(answer => response = answer);
            App.Settle();
            return response?.message;
        }
    }

    [Fact]
    public void An_action_waits_for_the_session_but_only_three_seconds()
    {
        StartOnHome();
        // An empty reply to registration leaves the reset device without a session, which is what
        // the action has to wait for.
        Script("registerDevice", "");
        User.ResetDevice();
        App.Settle();
        int done = 0;

        Cloud.TryPerformUserAction(() => done++);
        // At 2.9 seconds the blocker is still up; 0.3 later, at 3.2, the three-second limit has
        // passed, and the message appears without the action having run.
        App.Wait(2.9);
        Assert.Single(App.FindAll("ClickBlocker"));
        App.Wait(0.3);
        Assert.Equal(("Server is busy. Please try again in a few seconds.", 0), (Said, done));
        App.Settle();
        Dismiss();
        ExpectErrors();

        Unscript("registerDevice");
        Cloud.TryPerformUserAction(() => done++);
        App.Settle();
        // The action does not run as soon as the app settles but within the next half second. A
        // count of 1 also proves that the action given up earlier was not run late.
        Assert.Equal(0, done);
        App.Wait(0.5);
        Assert.Equal((1, true), (done, WindowManager.instance.IsBackButtonEnable));
    }

    [Fact]
    public void The_bar_leads_to_the_legal_texts_and_to_rating_without_another_gate()
    {
        StartInArea();
        foreach ((string button, string resource) in new[] { ("terms", "tou"), ("privacy", "privacy") })
        {
            App.Tap("Bar/" + button);
            App.Frames(1);
            Assert.Equal(Resources.Require<TextAsset>("ZimoCore/Text/" + resource).Text, App.Find("Page/Text").Get<Text>().Value);
            App.PressBack();
        }

        App.Tap("Bar/rate");
        Assert.IsType<RateUs>(WindowManager.instance.GetActiveWindow());
    }

    [Fact]
    public void From_Home_nothing_gets_past_the_gate()
    {
        StartOnHome();
        App.Tap("ParentsButton");
        // Backing out of the gate must leave the area closed.
        App.PressBack();
        App.Wait(0.5);
        Assert.False(ForParentsManager.IsSceneOpen);

        ((HomeButtonsCanvas)SceneButtonsCanvasBase.Current!).CreateConnectDevicesButton();
        App.Wait(1);
        App.Tap(App.All<OpenConnectDevicesButton>().Single().Owner.Position);
        App.Tap("MainButton");
        // The tap has only brought up the gate so far; the devices window may appear once the
        // birth year is entered.
        Assert.Empty(App.FindAll("ManageDevices"));
        App.EnterBirthYear();
        Assert.Single(App.FindAll("ManageDevices"));
    }

    /// <summary>Taps the open window's button, and reads and dismisses the answer.</summary>
    private string? Send()
    {
        // Said must be read before Dismiss, which closes the window that holds the text.
        App.Tap("MainButton");
        App.Settle();
        string? said = Said;
        Dismiss();
        return said;
    }
}
