/*
 * Opens the date gate, enters two digits and photographs it, then the maths gate untouched; the
 * wait after each step back lets the window go before the next step.
 */
namespace Zimo.Tour;

/// <summary>Both parental gates, over whichever scene is showing.</summary>
internal static class GatesTour
{
    public static void Play(TestApp app, Album album)
    {
        WindowManager.instance.OpenPerentalControlWithAction(null);
        app.Frames(1);
        app.Tap("Key1");
        app.Tap("Key9");
        app.Wait(0.6);
        album.Take("gate-date");
        app.PressBack();
        app.Wait(0.4);

        WindowManager.instance.OpenPerentalControlWithAction(null, useDate: false);
        app.Wait(1.2);
        album.Take("gate-math");
        app.PressBack();
        app.Wait(0.6);
    }
}
