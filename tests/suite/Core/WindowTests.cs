/*
 * Drives the window system as a player would, by tapping buttons and pressing the back key, and
 * checks what is shown, in which order events come and which sounds play. Windows are opened
 * through the shared WindowManager, and App then lets time pass where opening, closing or a toast
 * needs it. What is visible is read from the running Text objects or the active window, and the
 * order of events from the notes.
 */
namespace Zimo.Tests;

public sealed class WindowTests : EmptyCanvas
{
    private static WindowManager Windows => WindowManager.instance;

    private string[] Texts => [.. App.All<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    [Fact]
    public void A_message_closes_before_its_action_which_may_show_the_next()
    {
        Window.OnWindowOpenEvent += window => Notes.Add("open:" + window.Owner.Name);
        Window.OnWindowCloseEvent += _ => Notes.Add("close");
        Window.OnWindowDestroyEvent += _ => Notes.Add("destroy");
        // The second message is opened inside the first one's action. Its own main button is not
        // tapped, so "go" must be missing from the notes.
        Windows.ShowErrorMessage("Oops", () => Windows.ShowMessage("Again", "Better", "Go", () => Notes.Add("go"), onButtonClick: () => Notes.Add("cross")));
        Assert.Equal(["Error", "Oops", "OK"], Texts);
        Assert.Empty(App.FindAll("CloseButton"));

        App.Tap("MainButton");
        Assert.Equal(["Again", "Better", "Go"], Texts);
        App.Tap("CloseButton");
        // The first window raises close, its action opens the next, and only then is it destroyed.
        // The cross keeps the same order: close, action, destroy.
        AssertNotes("open:MessageNoLogo close open:MessageNoLogo destroy close cross destroy");
        Assert.Equal((false, 2, 2), (Windows.AreThereAnyVisibleWindows(), App.TimesPlayed("Window Open"), App.TimesPlayed("Window Close")));
    }

    [Fact]
    public void Twins_are_refused_unless_allowed_and_missing_templates_are_errors()
    {
        Windows.ShowSuccessMessage("First");
        Windows.ShowErrorMessage("Second");
        // The second message is refused while the first stands, and the texts below show the first
        // unchanged.
        App.ExpectError("messageWindow is null!");
        Assert.Equal(["Success", "First", "OK"], Texts);
        Assert.NotNull(Windows.OpenWindowFromPath("ZimoCore/Windows/MessageNoLogo", allowMultipleOfTheSameType: true));

        Assert.Null(Windows.OpenWindow("Absent", "_Tall"));
        App.ExpectError("Window is null for path[ZimoCore/Windows/Absent_Tall]");
        Assert.Null(Windows.OpenWindowFromTemplate(null));
        App.ExpectError("template is null");
    }

    [Fact]
    public void The_back_key_closes_the_toast_then_the_newest_window_but_never_a_message()
    {
        Windows.ShowErrorMessage("Stays");
        Window window = RateUs.OpenWindow()!;
        // With this window silent, a close sound counted at the end would betray that the message
        // had closed.
        window.closeWindowSoundName = "__NO_SOUND__";
        Windows.OpenNotification("Toast");
        // Message stands twice because the press after its first check must leave it open.
        foreach (Type expected in (Type[])[typeof(ZimoNotification), typeof(RateUs), typeof(Message), typeof(Message)])
        {
            App.Wait(0.6);
            Assert.IsType(expected, Windows.GetActiveWindow());
            App.PressBack();
        }

        Assert.Equal(0, App.TimesPlayed("Window Close"));
    }

    [Theory]
    [InlineData("Other", true, "Other", true)]
    [InlineData("Other", false, "Other", false)]
    [InlineData("AndroidDialog", false, "Empty", false)]
    public void Unless_the_scene_takes_it_the_back_key_leads_where_the_settings_say(string target, bool animated, string arrivesAt, bool slides)
    {
        Windows.AddNameBackScene(new() { ["Empty"] = new() { backScene = target, withAnimation = animated } });
        // True means that the scene has handled the key, so the configured target is not used.
        WindowManager.OnBackButtonAction = () => true;
        App.PressBack();
        App.Frames(1);
        Assert.Equal("Empty", Scenes.Active.Name);

        WindowManager.OnBackButtonAction = () => false;
        App.PressBack();
        App.Frames(1);
        // With AndroidDialog as the target the scene stays Empty. One frame into an animated
        // change the root is still left of its place, which tells a slide from a plain change.
        Assert.Equal((arrivesAt, slides), (Scenes.Active.Name, Root.LocalPosition.X < 0));
    }

    [Fact]
    public void The_loading_view_spins_over_every_window_and_takes_touches_and_the_back_key()
    {
        Utils.ShowAvalibleLoading();
        Window window = RateUs.OpenWindow()!;
        App.Wait(1);
        Assert.Equal(260, App.Find("Spinner").LocalAngle, 0.01f);
        App.Tap("CloseButton");
        App.PressBack();
        App.Wait(1);
        // A close begun by the tap or the key would be over by now, so neither of them reached the
        // window.
        Assert.True(window.IsAlive());

        Utils.HideAvalibleLoading();
        App.PressBack();
        App.Wait(1);
        Assert.False(window.IsAlive());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3.2)]
    public void A_second_toast_gets_its_full_time_even_when_the_first_is_leaving(double after)
    {
        // After 2 seconds the first toast still stands, after 3.2 it is leaving. Either way the
        // second must be whole 2.9 seconds after it opened and gone at 3.6.
        Windows.OpenNotification("First");
        App.Wait(after);
        Windows.OpenNotification("Second");
        App.Wait(2.9);
        Assert.Equal(["Second"], Texts);
        Assert.Equal(Vector2.One, App.Find("Notification/Body").Scale);
        App.Wait(0.7);
        Assert.Empty(Texts);
    }

    [Theory]
    [InlineData(BottomCat.Type.Loving, "Enter_Loving Idle_Loving Movement_Loving Idle_Loving Movement_Loving Exit_Loving")]
    [InlineData(BottomCat.Type.Thinking, "Enter_Thinking Idle_Thinking Movement_Thinking Idle_Thinking Movement_Thinking Exit_Thinking")]
    [InlineData(BottomCat.Type.Hurray, "Enter_Hurray Hurray Idle_Hurray Exit_Hurray")]
    public void The_mascot_enters_idles_in_its_mood_and_leaves_with_its_window(BottomCat.Type mood, string expected)
    {
        SceneObject popup = new Template("Popup", () => WindowWithCat.Layout(new SceneObject("Body"), mood)).Instantiate(Windows.Owner);
        WindowWithCat window = popup.Get<WindowWithCat>();
        BonePlayer cat = App.All<BonePlayer>().Single();
        window.PlayOpenAnimation();
        // The popup is destroyed only when the closing animation has finished, and that ends the
        // loop below.
        Utils.SetTimer(window, 8, () => window.PlayCloseAnimation(() => popup.Destroy()));
        App.WaitUntil(() =>
        {
            // A name is noted only when it differs from the last, so an animation lasting many
            // frames counts once.
            if (cat.CurrentAnimation is { } playing && playing != Notes.LastOrDefault())
            {
                Notes.Add(playing);
            }

            return window.IsDestroyed;
        });
        AssertNotes(expected);
    }
}
