/*
 * Checks the photo scene when it is reached by a slide with an object carried along: where that
 * object lands, where playing again leads, and how saving the picture succeeds or fails. SlideIn
 * sets up three blank scenes before it and returns once the slide and the intro are over.
 */
namespace Zimo.Tests;

public sealed class SlidingPhotoSceneTests
{
    private const string Scene = "SlidingPhoto";

    [Fact]
    public void TheCarriedObjectLandsInTheFrameAndPlayAgainSlidesThreeScenesBack()
    {
        // The odd scale and angle must both be gone on landing, or the checks below would pass
        // without any adjustment.
        var carried = new SceneObject("Child") { Scale = new(2), LocalAngle = 30 };
        using TestApp app = SlideIn(carried);
        Assert.Equal((app.Find("Photo"), 1), (carried.Parent, carried.SiblingIndex));
        // Dividing by the canvas's own scale leaves the size in canvas units, whatever the screen
        // size.
        Assert.Equal((new Vector2(0, 545), Vector2.One, 0), (carried.AnchoredPosition, carried.WorldScale / carried.FindAbove<Canvas>()!.Owner.Scale, carried.LocalAngle));

        app.Tap("PlayAgain");
        app.WaitForScene("First");
    }

    [Fact]
    public void TheScreenIsSavedWithoutItsButtonsAndOnlySuccessShowsTheTick()
    {
        using TestApp app = SlideIn(carried: null);
        string obstacle = PhotoScene.BlockGallery(app);
        PhotoScene.TapSaveAndFinish(app);
        app.ExpectError("Gallery Fail: ");
        Assert.Empty(app.FindAll("Tick"));

        // With the obstacle gone the same save can succeed, so the missing tick above is due to
        // the failure alone.
        File.Delete(obstacle);
        app.Wait(1);
        // The button's place is compared in both pictures: on the screen it is drawn there, in the
        // saved file it must not be.
        Vector2 button = app.Find("PlayAgain").Position;
        Pixels shown = app.Screenshot();
        PhotoScene.TapSaveAndFinish(app);
        Assert.Single(app.FindAll("Tick"));
        Pixels saved = Runtime.Device.Decoder.DecodeImage(File.ReadAllBytes(Assert.Single(PhotoScene.SavedFiles(app))))!;
        Assert.NotEqual(shown.At((int)button.X, (int)button.Y), saved.At((int)button.X, (int)button.Y));

        app.Wait(3.1);
        Assert.Empty(app.FindAll("Tick"));
        Assert.Empty(app.FindAll("WhiteCover"));
        Assert.Equal(Vector2.Zero, app.Find("Save").WorldScale);
    }

    private static TestApp SlideIn(SceneObject? carried)
    {
        // The order matters: First stands three places before the photo scene, which is where
        // PlayAgain has to lead.
        TestApp app = TestApp.In("Third", new TestSetup { Scenes = [Blank("First"), Blank("Second"), Blank("Third"), new(Scene, SnapshotManager.Layout)] });
        ScreenLoader.instance.MoveToScene(Scene, ScreenTransitionDirection.Right, ScreenLoader.SlideTime, ScreenTransition.Slide, carried);
        app.WaitForScene(Scene);
        app.Wait(1.6);
        return app;

        static SceneDefinition Blank(string name) => new(name, () => [Stage.Root(new Canvas(), new SceneObject("Screen") { Anchors = Anchors.Fill })]);
    }
}
