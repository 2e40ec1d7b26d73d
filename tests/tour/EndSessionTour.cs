/*
 * Photographs the end of a session in four set-ups: the cards, the default card during review, the
 * old mode, and the old mode with a widget. Photograph loads GamePlay afresh each time and goes on
 * to the photo scene by the camera button. The settings carry over from one picture to the next,
 * so the order matters.
 */
namespace Zimo.Tour;

/// <summary>The foot of the photo scene: the carousel, the default card and the old mode.</summary>
internal static class EndSessionTour
{
    private const int FirstPicture = 271;

    public static void Play(TestSetup setup, string folder)
    {
        using TestApp app = Storefront.Boot(setup with { Options = setup.Options with { Device = null } });
        using var album = new Album(app, folder, FirstPicture);
        Photograph("cards");
        app.Wait(3);
        album.Take("cards-stepped-on");

        SetReview(true);
        Photograph("default-card");

        // Review is still on for this picture and goes off only for the next.
        SettingsManager.instance.ExtraSettings.useNewEndSession = false;
        Photograph("old-session-end");

        SetReview(false);
        SettingsManager.instance.ExtraSettings.showCreatives = true;
        Photograph("old-session-end-widget");

        void SetReview(bool isInReview)
        {
            app.Service.Options = app.Service.Options with { IsGameInReview = isInReview };
            // Comes after the change of options, so that the app resumes with the new ones in
            // place.
            app.PauseAndResume();
            app.Settle();
        }

        void Photograph(string picture)
        {
            Scenes.Load("GamePlay");
            app.Wait(3);
            app.Tap("Snapshot");
            app.WaitForScene(NewSnapshot.SnapshotSpawner.SceneName);
            app.WaitUntil(() => EventSystem.Enabled);
            app.Settle();
            app.Wait(1);
            album.Take(picture);
        }
    }
}
