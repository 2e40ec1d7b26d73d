using NewSnapshot;

namespace Zimo.Tests;

public sealed class PlayNextTests
{
    [Theory]
    [InlineData(0, "", "123", "3,4,5")]
    [InlineData(1, "", "234", "4,5")]
    [InlineData(9, """{"optionsCount":6,"availableOptions":[2,3,4,5]}""", "345", "5")]
    [InlineData(4, """{"optionsCount":6,"availableOptions":[2,3,4,5]}""", "356", "")]
    [InlineData(6, """{"optionsCount":6,"availableOptions":[5]}""", "123", "3,4")]
    [InlineData(1, """{"optionsCount":6,"availableOptions":[]}""", "234", "4,5")]
    [InlineData(1, """{"optionsCount":6,"availableOptions":null}""", "234", "4,5")]
    [InlineData(2, """{"optionsCount":4,"availableOptions":[3]}""", "134", "4,5")]
    [InlineData(2, """{"optionsCount":6,"availableOptions":[4,6]}""", "134", "4,5")]
    [InlineData(2, """{"optionsCount":6,"availableOptions":[-1]}""", "134", "4,5")]
    public void TheButtonsGoOnWithTheStoredCycle(int played, string stored, string proposed, string left)
    {
        using TestApp app = Open(played, stored);

        Assert.Equal(proposed, Proposals(app));
        Assert.Equal($$"""{"optionsCount":6,"availableOptions":[{{left}}]}""", Preferences.GetString(SnapshotPlayNextButton.STATE_KEY));
    }

    [Fact]
    public void ADamagedCycleStartsAfreshAndThenSurvivesARestart()
    {
        using TestApp app = Open(played: 1, stored: "{broken");
        app.ExpectError("{broken");
        app.ExpectError("object is null");
        Assert.Equal("234", Proposals(app));

        app.Restart();
        app.Frames(1);
        GameSessionData.SnapshotScreenshot = PhotoScene.Photo();
        Scenes.Load(PhotoScene.Name);
        app.Frames(1);
        PhotoScene.WatchIntro(app);
        Assert.Equal("562", Proposals(app));
    }

    [Fact]
    public void ATapOpensTheSelectionOnTheCharacterShown()
    {
        using TestApp app = Open(played: 2, stored: "");
        app.Tap("PlayNext2");

        Assert.Equal("GameContent 3,3,2", QueuedEvents.All()[^1]);
        Assert.Equal(3, GameSessionData.NextCharacterIndexToFocusOn);
        Assert.Equal(1, app.TimesPlayed("Library_ButtonClick"));
        app.WaitForScene("Select");
    }

    private static TestApp Open(int played, string stored) => PhotoScene.OpenAndWatchIntro(new TestSetup(), () =>
    {
        Preferences.SetInt(GameSessionData.CharacterIndexKey, played);
        Preferences.SetString(SnapshotPlayNextButton.STATE_KEY, stored);
    });

    /// <summary>The numbers of the characters whose pictures the buttons show.</summary>
    private static string Proposals(TestApp app) => string.Concat(app.FindAll("Portrait").Select(portrait =>
        Enumerable.Range(1, GameSessionData.CharacterCount).Single(number => Resources.Load<Sprite>($"PlayNext/0{number}") == portrait.Get<Image>().Sprite)));
}
