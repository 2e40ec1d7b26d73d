using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class PhotoSavingTests
{
    [Fact]
    public void ThePhotoIsSavedWholeInTheProductsAlbum()
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro();
        app.Clock.UtcOffset = TimeSpan.FromHours(3);
        Vector2 place = app.Find("Save").Position;
        app.Tap("Save");
        string expected = Path.Combine(app.DeviceFolder, "gallery", "Zimo Hair Salon", $"{app.Clock.Now.AddHours(3).Ticks}.png");
        Runtime.Device.Gallery.FinishSaves();
        app.Frames(1);

        Assert.Equal([expected], PhotoScene.SavedFiles(app));
        Pixels saved = new MediaDecoder().DecodeImage(File.ReadAllBytes(expected))!;
        Assert.Equal((Screen.Width, Screen.Height), (saved.Width, saved.Height));
        Assert.True(saved.Bytes.AsSpan().SequenceEqual(PhotoScene.Photo().ReadPixels().Bytes));
        Assert.True(Vector2.Distance(place, app.Find("Tick").Position) < 0.1f);
        Assert.Empty(app.FindAll("Save"));
    }

    [Fact]
    public void TheTickWaitsForTheFileAndTapsMeanwhileAreIgnored()
    {
        var gallery = new SlowGallery();
        using TestApp app = PhotoScene.OpenAndWatchIntro(new TestSetup { Device = device => device with { Gallery = gallery } });
        app.Tap("Save");
        app.Tap("Save");
        app.Wait(1);
        Assert.Empty(app.FindAll("Tick"));

        Assert.Single(gallery.Saves).SetResult(true);
        app.Frames(1);
        Assert.Single(app.FindAll("Tick"));
        Assert.Equal(1, app.TimesPlayed("Photo Saved"));
    }

    [Fact]
    public void AFailedSaveLeavesTheButtonForAnotherTry()
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro();
        string obstacle = PhotoScene.BlockGallery(app);
        PhotoScene.TapSaveAndFinish(app);
        Assert.Equal("Snapshot 1", QueuedEvents.All()[^1]);
        app.ExpectError("Gallery Fail: ");
        Assert.Empty(app.FindAll("Tick"));

        File.Delete(obstacle);
        PhotoScene.TapSaveAndFinish(app);
        Assert.Single(app.FindAll("Tick"));
        Assert.Single(PhotoScene.SavedFiles(app));
    }

    [Fact]
    public void ASaveOutlivesTheSceneAndTheApp()
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro();
        app.Tap("Save");
        app.PressBack();
        app.Frames(1);
        app.Restart(meanwhile: () => Assert.EndsWith(".png", Assert.Single(PhotoScene.SavedFiles(app))));
        Assert.Contains(app.LogLines, line => line.StartsWith("Photo saved", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("..", "../../photo", "_/_.._photo.png")]
    [InlineData("/tmp/Hair: Salon.", @"c:\photo", "_tmp_Hair_ Salon/c__photo.png")]
    [InlineData("", "a\0b", "_/a_b.png")]
    public async Task NamesCannotLeadOutOfTheGallery(string album, string name, string path)
    {
        using var app = new TestApp();
        Assert.True(await Runtime.Device.Gallery.BeginSave(new Pixels(2, 2), album, name));
        Assert.Equal([Path.GetFullPath(Path.Combine(app.DeviceFolder, "gallery", path))], PhotoScene.SavedFiles(app));
    }

    private sealed class SlowGallery : IGallery
    {
        public List<TaskCompletionSource<bool>> Saves { get; } = [];

        public Task<bool> BeginSave(Pixels picture, string album, string name)
        {
            Saves.Add(new TaskCompletionSource<bool>());
            return Saves[^1].Task;
        }

        public void FinishSaves()
        {
        }
    }
}
