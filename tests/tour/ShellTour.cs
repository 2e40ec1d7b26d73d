/*
 * Photographs the splash at set moments, then Home, and over it a message, one with the logo, a
 * toast and the click blocker. It must be the first to use a new app, because the splash is timed
 * by the app's own clock. Each popup is gone before the next is opened.
 */
namespace Zimo.Tour;

/// <summary>The splash, Home and the plain popups. Ends on Home.</summary>
internal static class ShellTour
{
    public static void Play(TestApp app, Album album)
    {
        foreach ((double at, string name) in ((double, string)[])[(0.45, "cubes"), (2, "peeking"), (3.2, "leap"), (5.5, "logo")])
        {
            // Each time counts from the start, so only the rest is waited: after the picture at
            // 0.45, about 1.55 more to reach 2.
            app.Wait(at - Time.Now);
            album.Take("splash-" + name);
        }

        app.WaitForScene("Home");
        app.Wait(1);
        album.Take("home");

        WindowManager windows = WindowManager.instance;
        windows.ShowErrorMessage("Something went wrong. Please check your connection and try again.");
        app.Frames(1);
        album.Take("message");
        app.Tap("MainButton");

        windows.ShowMessage("Welcome to the salon", "Wash, cut, curl and colour. Then dress up and take a photo!", "Let's go", showLogo: true);
        app.Frames(1);
        album.Take("message-with-logo");
        app.Tap("CloseButton");

        windows.OpenNotification("Thank you! Your message is on its way.");
        app.Wait(1);
        album.Take("toast");
        app.Wait(3);

        Utils.ShowAvalibleLoading();
        app.Wait(0.5);
        album.Take("click-blocker");
        // The blocker must be gone before the tours that follow start to tap.
        Utils.HideAvalibleLoading();
    }
}
