using NewSnapshot;
using ZimoCore.EndSession;

namespace Zimo.Tests;

public sealed class PhotoSceneTests
{
    private static readonly string[] Buttons = ["PlayNext1", "PlayNext2", "PlayNext3", "RateUsWidget", "Save", "Home"];

    public static TheoryData<string> Sizes => [.. TestSetup.Sizes, "1280x800", "1200x2000", "1250x2000", "1080x2220", "1000x2000", "1500x1500", "1600x1500", "3000x1000"];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EverythingHasItsOwnPlaceOnTheScreen(string size)
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro(TestSetup.With("--size", size));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        SceneObject[] things = [app.Find("Photo"), app.Find("Headline"), .. Buttons.Select(app.Find)];

        Assert.All(things, thing =>
        {
            Assert.True(screen.Contains(thing.WorldBounds.Min) && screen.Contains(thing.WorldBounds.Max), $"{thing} is cut off");
            Assert.DoesNotContain(things, other => other != thing && other.WorldBounds.Overlaps(thing.WorldBounds));
        });

        Rect cards = app.All<EndSessionCardsController>().Single().Owner.WorldBounds, card = app.Find("Rim").WorldBounds, photo = things[0].WorldBounds;
        Assert.All(things, thing => Assert.True(thing.WorldBounds.Min.Y > cards.Max.Y - 0.1f, $"{thing} reaches into the cards"));
        Assert.True(screen.Contains(card.Min) && screen.Contains(card.Max));
        Assert.True(photo.Width * photo.Height > 2 * card.Width * card.Height);
        Assert.All(Buttons, name => Assert.True(app.Find(name).WorldBounds.Height >= 0.09f * Math.Min(Screen.Width, Screen.Height), name));

        Rect picture = app.Find("Picture").WorldBounds, backdrop = app.Find("Backdrop").WorldBounds;
        Assert.True(Vector2.Distance(picture.Size, app.Find("Opening").WorldBounds.Size) < 0.1f);
        Assert.True(picture.Width > 0.45f * Screen.Width);
        Assert.True(Vector2.Distance(backdrop.Intersect(screen).Size, Screen.Size) < 0.1f);
    }

    [Theory]
    [InlineData("1700x1000", 1.7f / 1.7777778f * 0.95f, 1)]
    [InlineData("1780x1000", 1, 1)]
    [InlineData("1200x2000", 1, 0.6f / 0.5625f * 1.03f)]
    [InlineData("1140x2000", 1, 1)]
    [InlineData("960x2000", 1, 0.48f / 0.46205357f * 1.03f)]
    [InlineData("940x2000", 1, 1)]
    public void OnlyUnusuallySquareScreensAreFitted(string size, float photoScale, float widening)
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro(TestSetup.With("--size", size));
        SceneObject photo = app.Find("Photo");

        Assert.Equal(photoScale, photo.Scale.X, 0.001f);
        Assert.Equal(1152 * widening, photo.FindAbove<CanvasScaler>()!.ReferenceResolution.X, 0.1f);
    }

    [Fact]
    public void TheIntroBringsInOneThingAfterAnotherAndThenTakesInput()
    {
        using TestApp app = PhotoScene.Open();
        SceneObject photo = app.Find("Photo");
        Assert.Equal((new Vector2(1.2f), Vector2.Zero), (photo.Scale, photo.LocalPosition));
        Assert.Single(app.FindAll("WhiteCover"));
        Assert.Equal((1, 1), (app.TimesPlayed("Snapshot"), Preferences.GetInt("zimocore_finish_game")));

        foreach ((int slot, string name) in Buttons.Prepend("Headline").Index())
        {
            app.WaitUntil(() => app.FindAll(name) is [{ Scale.X: > 0 }]);
            Assert.Equal(1 + 0.3 * slot, Scenes.Active.Age, 0.05);
            app.Tap(name);
        }

        app.WaitUntil(() => EventSystem.Enabled);
        Assert.Equal(3.1, Scenes.Active.Age, 0.05);
        Assert.Equal(PhotoScene.Name, Scenes.Active.Name);
        Assert.Empty(app.FindAll("WhiteCover"));

        app.Tap("Home");
        app.WaitForScene("Home");
    }

    [Theory]
    [InlineData(true, 2.5)]
    [InlineData(false, 2.2)]
    public void TheRateUsWidgetHasASlotInTheIntroOnlyWhenItIsShown(bool shown, double length)
    {
        using TestApp app = TestApp.In("Home");
        SceneObject screen = app.Find("Screen"), widget = Thing();
        widget.Active = shown;
        bool finished = false;
        screen.Add(new SnapshotAnimator([Thing()], Thing(), widget, Thing(), Thing(), Thing(), Thing())).Animate(() => finished = true);
        app.WaitUntil(() => finished);

        Assert.Equal(length, Scenes.Active.Age, 0.05);
        Assert.Equal(shown, widget.Active);

        SceneObject Thing() => Template.Of(() => new Image()).Instantiate(screen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    public void LeavingInMidIntroFreesTheInputAndThePhoto(double seconds)
    {
        using TestApp app = PhotoScene.Open();
        Texture photo = GameSessionData.SnapshotScreenshot!;
        app.Wait(seconds);
        app.PauseAndResume();
        app.PressBack();
        app.WaitForScene("Home");

        Assert.True(EventSystem.Enabled);
        Assert.True(photo.IsDestroyed);
        Assert.Null(GameSessionData.SnapshotScreenshot);
    }

    [Fact]
    public void WithoutAPhotoTheRestStillWorks()
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro(before: () => GameSessionData.SnapshotScreenshot = null);
        app.ExpectError("GameSessionData.SnapshotScreenshot is null!");
        app.Tap("Save");
        app.ExpectError("GameSessionData.SnapshotScreenshot is null!");
        app.Tap("Home");
        app.WaitForScene("Home");
    }

    [Fact]
    public void AFrameworkSceneHidesThePhotoWhileItIsOpen()
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro();
        Vector2 home = app.Find("Home").Position;

        GlobalEvents.RaiseCoreSceneOpen("Library");
        Assert.Empty(EventSystem.HitAll(home));
        GlobalEvents.RaiseCoreSceneClose("Library");
        Assert.NotEmpty(EventSystem.HitAll(home));
    }
}
