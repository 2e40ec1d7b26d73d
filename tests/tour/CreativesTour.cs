/*
 * Photographs each creative's popup and, for the two promotions, the page that its button opens.
 * The app and album are its own, and the album is disposed first, so its files are finished before
 * the app goes. Visit handles one widget and must end on Home, where the next one is tapped.
 */
namespace Zimo.Tour;

/// <summary>The sample creatives: their widgets on Home, each popup, and the two pages.</summary>
internal static class CreativesTour
{
    /// <summary>
    /// Keeps clear of the session-end pictures from 271 and those of the parents area from 401,
    /// which share the folder.
    /// </summary>
    private const int FirstPicture = 301;

    /// <summary>On iOS, where there is a bundle too.</summary>
    public static void Play(TestSetup setup, string folder)
    {
        using TestApp app = CreativePlay.Boot(setup with { Options = setup.Options with { Platform = DevicePlatform.IOS, Device = null } });
        using var album = new Album(app, folder, FirstPicture);
        app.ArriveAtHome();
        album.Take("creative-widgets");
        Visit("CrossPromotion", "game", hasPage: true);
        Visit("BundleCrossPromotion", "bundle", hasPage: true);
        Visit("RateUs", "rate-us");
        Visit("Generic", "web-page");
        Visit("LibraryScene", "catalogue");

        void Visit(string kind, string picture, bool hasPage = false)
        {
            app.TapAndWait("CreativeWidget" + kind);
            album.Take($"creative-{picture}-popup");
            if (hasPage)
            {
                app.TapAndWait("CTAButton");
                app.Wait(1);
                album.Take($"creative-{picture}-page");
            }

            app.TapAndWait("CloseButton");
        }
    }
}
