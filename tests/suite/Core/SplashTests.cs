namespace Zimo.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_first_launch_plays_every_frame_sound_and_letter_on_time_however_much_it_is_tapped()
    {
        using var app = new TestApp();
        app.Frames(1);
        Image cat = app.Find("Cat").Get<Image>();
        List<Image> unlit = [.. Enumerable.Range(1, 4).Select(number => app.Find($"Letter{number}").Get<Image>())];
        (Color dim, double start) = (unlit[0].Color, Time.Now);
        HashSet<string> frames = [];
        List<string> cues = [];
        Runtime.Device.Mixer.ClipStarted += clip => cues.Add($"{(Time.Now - start) * 1000:0} {Path.GetFileName(clip.Name)}");
        app.WaitUntil(() =>
        {
            Input.ReportPress(Screen.Size / 2);
            Input.ReportRelease(Screen.Size / 2);
            frames.UnionWith(cat.Sprite is { } frame ? [frame.Name] : []);
            if (unlit is [var letter, ..] && letter.Color != dim)
            {
                cues.Add($"{letter.Owner.Name} {cat.Sprite!.Name}");
                unlit.Remove(letter);
            }

            return cat.IsDestroyed;
        });

        Assert.Equal(
        [
            "150 cubes", "917 meow", "917 logo-music", "1617 blink", "2867 leap", "3817 kitten-peeks", "3867 logo-bells", "Letter1 cat_peaks0002",
            "Letter2 cat_peaks0005", "4067 zimo-voice", "Letter3 cat_peaks0008", "Letter4 cat_peaks0011", "6033 menu",
        ], cues.Take(13));
        Assert.Equal((39 + 17 + 26, "Home"), (frames.Count, Scenes.Active.Name));
    }

    [Fact]
    public void On_a_later_launch_a_tap_skips_it_but_not_in_its_first_moment()
    {
        using var app = new TestApp();
        app.Restart();
        app.Tap(Screen.Size / 2);
        app.Wait(0.1);
        Assert.Equal("CompanySplash", Scenes.Active.Name);

        app.Tap(Screen.Size / 2);
        app.Frames(1);
        Assert.Equal("Home", Scenes.Active.Name);
        app.Wait(6);
        Assert.Equal((1, 0), (app.TimesPlayed("ZIMO_Voice_8"), app.TimesPlayed("02_Meow")));
    }

    [Theory]
    [InlineData("""{"_items":[]}""", "Home")]
    [InlineData("""{"_items":[{"sceneName":"Home","gameSceneNames":["Porch","Home"]}]}""", "Porch")]
    public void It_leads_to_the_mapped_home_scene_or_else_to_Home(string map, string expected)
    {
        using var app = new TestApp(new TestSetup
        {
            Scenes = [EmptyCanvas.Scene("Porch")],
            Settings = settings => settings.Extra.sceneMap = JsonRecords.Read<ZimoCore.Analytics.SceneMap>(map)!,
        });
        app.Wait(6.5);
        Assert.Equal(expected, Scenes.Active.Name);
    }
}
