namespace Zimo.Tests;

/// <summary>Opens the photo scene the way the salon's camera does.</summary>
internal static class PhotoScene
{
    public const string Name = "NewSnapshot";

    public static TestApp Open(TestSetup? setup = null, Action? before = null) => TestApp.In(Name, setup, () =>
    {
        GameSessionData.SnapshotScreenshot = Photo();
        before?.Invoke();
    });

    public static TestApp OpenAndWatchIntro(TestSetup? setup = null, Action? before = null)
    {
        TestApp app = Open(setup, before);
        WatchIntro(app);
        return app;
    }

    public static void WatchIntro(TestApp app)
    {
        app.WaitUntil(() => EventSystem.Enabled);
        app.Wait(1);
    }

    /// <summary>Of the screen's size: white, but for a red pixel in the top left corner.</summary>
    public static Texture Photo()
    {
        var pixels = new Pixels(Screen.Width, Screen.Height);
        Array.Fill(pixels.Bytes, byte.MaxValue);
        pixels.Bytes[1] = pixels.Bytes[2] = 0;
        return new Texture(pixels);
    }

    public static string[] SavedFiles(TestApp app) =>
        Path.Combine(app.DeviceFolder, "gallery") is var gallery && Directory.Exists(gallery) ? Directory.GetFiles(gallery, "*", SearchOption.AllDirectories) : [];

    /// <summary>Puts a file where the gallery's folder belongs, which stops even an administrator from writing.</summary>
    /// <returns>The file.</returns>
    public static string BlockGallery(TestApp app)
    {
        string obstacle = Path.Combine(app.DeviceFolder, "gallery");
        File.WriteAllText(obstacle, "");
        return obstacle;
    }

    public static void TapSaveAndFinish(TestApp app)
    {
        app.Tap("Save");
        Runtime.Device.Gallery.FinishSaves();
        app.Frames(2);
    }
}
