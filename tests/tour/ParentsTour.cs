namespace Zimo.Tour;

/// <summary>The web app and every window of the parents area. They need the service, so this tour has a phone of its own.</summary>
internal static class ParentsTour
{
    /// <summary>Its pictures sort after those of the other tours.</summary>
    private const int FirstPicture = 401;

    private static readonly string[] Windows = ["ContactUs", "Feedback", "ConnectDevices", "ManageDevices", "TermsOfUse", "PrivacyPolicy"];

    public static void Play(TestSetup setup, string folder)
    {
        using TestApp app = Storefront.Boot(setup with { Options = setup.Options with { Device = null } });
        using var album = new Album(app, folder, FirstPicture);
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        ((HomeButtonsCanvas)SceneButtonsCanvasBase.Current!).CreateConnectDevicesButton();
        app.Wait(1);
        album.Take("connect-devices-button");

        // The area is always upright, so the windows are shown over Home, which may lie on its side.
        foreach (string window in Windows)
        {
            WindowManager.instance.OpenWindow(window);
            app.Wait(0.1);
            album.Take(window);
            app.PressBack();
        }

        app.EnterParentsArea();
        album.Take("parents-loading");
        if (Utils.IsEditor || !WebView.IsAvailable)
        {
            app.WaitUntil(WindowManager.instance.AreThereAnyVisibleWindows);
            album.Take("parents-unsupported");
            app.Tap("MainButton");
        }
        else
        {
            WebApp(app, album);
            ContactForm(app, album);
            app.PressBack();
        }

        app.WaitForScene("Home");
    }

    private static void WebApp(TestApp app, Album album)
    {
        app.WaitForPage();
        album.Take("parents-start");
        app.TapInPage("#sign-up");
        app.SubmitAccountForm("robin@example.com", "pink");
        app.WaitForPage("document.querySelector('[role=alert]').textContent");
        album.Take("parents-sign-up");
        app.TapInPage("[name=password]");
        app.Type(" curls\n");
        app.WaitForPage("document.querySelector('#email')");
        album.Take("parents-signed-in");
    }

    private static void ContactForm(TestApp app, Album album)
    {
        app.Tap("Bar/contact");
        app.FillForm("Robin", "robin@example", "We love the rainbow spray!\nCould the kitten have a haircut too?");
        app.Tap("Topic");
        album.Take("contact-topics");
        app.Tap("Options/Option3");
        app.Tap("MainButton");
        app.Wait(0.6);
        album.Take("contact-error");
        app.Tap("MessageNoLogo/Panel/MainButton");
        app.PressBack();
    }
}
