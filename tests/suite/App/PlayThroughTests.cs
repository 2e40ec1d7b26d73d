using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class PlayThroughTests
{
    private const string Top = "Tops/Place/top_03";
    private const int PagesBeforeTheTops = 6;

    /// <summary>How far the mean colours of two pictures of the same thing may differ; the character breathes.</summary>
    private const float SameColour = 0.04f;

    [Fact]
    public void ARealMousePlaysFromHomeToASavedPhoto()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        Rehearsal plan = Rehearse();
        using var game = new GameProcess();
        game.WaitFor(GameProcess.Loaded("Home"));

        // In a window of another shape, every touch has to find its way through the letterbox.
        game.Resize(1000, 700);
        game.RepeatUntil(GameProcess.Arrived("Select"), () => game.Click(plan.Play));
        game.RepeatUntil(GameProcess.Arrived("GamePlay"), () => game.Click(plan.Chest));
        for (int page = 0; page < PagesBeforeTheTops; page++)
        {
            game.Drag(plan.Thumbnail with { X = 1450 }, plan.Thumbnail with { X = 50 });
        }

        // On a slow machine the first pull may come while the page still glides; once the top is on, more do nothing.
        for (int pull = 0; pull < 4; pull++)
        {
            game.Drag(plan.Thumbnail, plan.Chest);
        }

        game.RepeatUntil(GameProcess.Loaded("NewSnapshot"), () => game.Click(plan.Camera));
        game.RepeatUntil("Photo saved", () => game.Click(plan.Save));

        string file = Assert.Single(Directory.GetFiles(Path.Combine(game.DeviceFolder, "gallery", "Zimo Hair Salon")));
        Pixels photo = new MediaDecoder().DecodeImage(File.ReadAllBytes(file))!;
        Assert.Equal((1536, 2048), (photo.Width, photo.Height));
        foreach ((string what, Rect area) in plan.Areas)
        {
            Assert.True(Vector3.Distance(Mean(plan.Before, area), Mean(plan.Photo, area)) > 2 * SameColour, $"The photo should change {what}");
            Assert.True(Vector3.Distance(Mean(photo, area), Mean(plan.Photo, area)) < SameColour, $"The saved photo is wrong at {what}");
        }

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    /// <summary>Plays the same round inside this process, to learn where things are and what the photo should show.</summary>
    private static Rehearsal Rehearse()
    {
        using var app = TestApp.In("Home");
        Vector2 play = app.Find("Play").Position;
        app.Tap(play);
        app.PickCharacter(1);
        Vector2 thumbnail = app.TurnTo(Top).Position, chest = SalonPlay.OnCharacter(0, -280), camera = app.Find("Snapshot").Position;
        (string, Rect)[] areas =
        [
            ("the top", Around(chest)),
            ("the shoe under the tray", Around(SalonPlay.OnCharacter(40, -660))),
            ("the tray", Around(new Vector2(100, 60))),
            ("the home button", app.Find("Home").WorldBounds),
            ("the camera button", app.Find("Snapshot").WorldBounds),
        ];
        Pixels before = app.Screenshot();

        app.Wear(Top);
        app.Tap(camera);
        Pixels photo = GameSessionData.SnapshotScreenshot!.ReadPixels();
        app.WaitForScene("NewSnapshot");
        app.WaitUntil(() => EventSystem.Enabled);
        return new Rehearsal(play, thumbnail, chest, camera, app.Find("Save").Position, areas, before, photo);

        static Rect Around(Vector2 point) => new(point - new Vector2(50), new Vector2(100));
    }

    private static Vector3 Mean(Pixels picture, Rect area)
    {
        Color[] colors = [.. from y in Enumerable.Range((int)area.Min.Y, (int)area.Height) from x in Enumerable.Range((int)area.Min.X, (int)area.Width) select picture.At(x, y)];
        return new Vector3(colors.Average(color => color.R), colors.Average(color => color.G), colors.Average(color => color.B));
    }

    private sealed record Rehearsal(Vector2 Play, Vector2 Thumbnail, Vector2 Chest, Vector2 Camera, Vector2 Save, (string What, Rect Area)[] Areas, Pixels Before, Pixels Photo);
}
