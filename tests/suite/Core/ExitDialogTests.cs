/*
 * Checks the dialog that the back button opens in Home: what closes it, what quits the app, and
 * how it is worded and laid out. Each test runs its own app and disposes of it at the end.
 */
namespace Zimo.Tests;

public sealed class ExitDialogTests
{
    [Fact]
    public void Only_yes_leaves_the_app()
    {
        using var app = TestApp.In("Home");
        foreach (Action dismiss in (Action[])[app.PressBack, () => app.Tap("Negative"), () => app.Tap("LanguagesButton")])
        {
            app.PressBack();
            // A tap on the message itself must leave the dialog open.
            app.Tap("Card/Message");
            Assert.True(AlertDialog.IsShowing);
            dismiss();
            app.Frames(2);
            // Home must be the only scene loaded, so the tap on LanguagesButton closes the dialog
            // without opening anything.
            Assert.Equal((false, false, "Home"), (AlertDialog.IsShowing, Runtime.IsQuitRequested, Scenes.Loaded.Single().Name));
        }

        app.PressBack();
        app.Tap("Positive");
        Assert.True(Runtime.IsQuitRequested);
    }

    [Fact]
    public void It_names_the_game_in_the_language_chosen_last()
    {
        using var app = TestApp.In("Home");
        LocalizationManager localization = LocalizationManager.instance;
        localization.SetLanguage(localization.currentCountry, localization.FindLaungaugesBySystem(SystemLanguage.Hebrew)[0]);
        app.PressBack();

        // Hebrew runs from right to left, so the closing question mark stands left of the name,
        // and Positive lies left of Negative.
        Assert.EndsWith("\n?Zimo Hair Salon", app.Find("Card/Message").Get<Text>().Value);
        Assert.True(app.Find("Positive").Position.X < app.Find("Negative").Position.X);
    }

    [Theory]
    [InlineData("ios")]
    [InlineData("editor")]
    public void Other_platforms_have_none(string platform)
    {
        using var app = TestApp.In("Home", TestSetup.With("--platform", platform));
        app.PressBack();
        Assert.False(AlertDialog.IsShowing);
    }
}
