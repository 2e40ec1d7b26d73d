namespace Zimo.Tour;

/// <summary>The photo scene, from the moment it is loaded to the character that play-next proposes.</summary>
internal static class PhotoTour
{
    public static void Play(TestApp app, Album album)
    {
        app.Wait(0.3);
        album.Take("photo-close-up");
        app.Wait(1.4);
        album.Take("photo-intro");
        app.WaitUntil(() => EventSystem.Enabled);
        app.Wait(1);
        album.Take("photo");

        app.Tap("Save");
        Runtime.Device.Gallery.FinishSaves();
        app.Wait(1);
        album.Take("photo-saved");

        app.Tap("PlayNext1");
        app.Wait(1);
        album.Take("play-next");
    }
}
