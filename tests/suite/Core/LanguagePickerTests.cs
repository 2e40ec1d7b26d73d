/*
 * Drives the language picker that opens over the Home scene: choosing a country, going into a
 * second level of languages, closing, and the back key. The tests tap real screen positions
 * through Open and Tap, then compare scene objects to tell whether the scene underneath was kept
 * or replaced. The picker counts as open while its scene is among the loaded ones.
 */
namespace Zimo.Tests;

public sealed class LanguagePickerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance per test, so each begins with its own app in Swiss French. That
    /// is why Switzerland is selected at first.
    /// </summary>
    private readonly TestApp _app = TestApp.In("Home", TestSetup.With("--locale", "fr-CH"));

    private static bool IsOpen => Scenes.Loaded.Any(scene => scene.Name == LanguagesController.SceneName);

    private List<FlagCubeController> Cubes => _app.All<FlagCubeController>();

    /// <summary>
    /// Finds the marker and climbs to the cube that carries it, so it follows the selection from
    /// level to level.
    /// </summary>
    private FlagCubeController Selected => _app.Find("Selected").FindAbove<FlagCubeController>()!;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Another_language_is_stored_and_the_scene_underneath_is_made_anew()
    {
        Scene before = Scenes.Active;
        Open();
        Tap(_app.Find("Japan"));

        Assert.False(IsOpen);
        Assert.NotSame(before, Scenes.Active);
        Assert.Equal("flag_jp", _app.Find("LanguagesButton/Face/Flag").Get<Image>().Sprite!.Name);
        _app.Restart();
        Assert.Equal("はい", LocalizationManager.instance.GetLocalizedSentence("yes").sentence);
    }

    [Fact]
    public void A_country_of_several_languages_has_a_second_level_where_the_present_one_only_closes()
    {
        Scene before = Scenes.Active;
        Open();
        Assert.Equal(("Switzerland", "3 langues"), (Selected.country.title, _app.Find("Switzerland/Face/Count").Get<Text>().Value));
        Tap(Selected.Owner);
        // Switzerland opens into its three languages, with the second, the present one, selected.
        Assert.Equal((3, Cubes[1]), (Cubes.Count, Selected));

        Tap(_app.Find("Soon"));
        Tap(_app.Find("Back"));
        Assert.Equal(LocalizationManager.instance.supportedCountries.Count, Cubes.Count);
        Assert.Empty(_app.FindAll("Back"));

        // The first tap enters the second level; the second picks the language in use, so the
        // picker closes and the scene is not rebuilt.
        Tap(Selected.Owner);
        Tap(Selected.Owner);
        Assert.False(IsOpen);
        Assert.Same(before, Scenes.Active);
    }

    [Fact]
    public void Gaps_in_the_table_are_bridged_and_the_cross_closes()
    {
        Country_SupportedLanguages table = LocalizationManager.instance.supportedCountries;
        // Changes the table before the picker reads it. Japan's missing text picture is replaced
        // by the English one, and Spain, left without languages, gets no cube.
        table[new Country { title = "Japan" }].supportedLanguages[0].textAssetName = "missing";
        table[new Country { title = "Spain" }].supportedLanguages.Clear();
        Open();
        Assert.Equal("lang_en_text", _app.Find("Japan/Face/Name").Get<Image>().Sprite!.Name);
        Assert.Empty(_app.FindAll("Spain"));

        Tap(_app.Find("Close"));
        Assert.False(IsOpen);
    }

    [Fact]
    public void The_back_key_steps_out_one_level_at_a_time()
    {
        Open();
        Tap(Selected.Owner);
        PressBack();
        Assert.Equal((LocalizationManager.instance.supportedCountries.Count, false), (Cubes.Count, AlertDialog.IsShowing));
        PressBack();
        Assert.Equal((false, false), (IsOpen, AlertDialog.IsShowing));
        // The picker took the first two presses, so this is the first to reach Home and bring up
        // its dialog.
        PressBack();
        Assert.True(AlertDialog.IsShowing);

        void PressBack()
        {
            _app.PressBack();
            _app.Frames(1);
        }
    }

    [Fact]
    public void The_back_handler_underneath_hears_the_key_again_once_the_picker_has_closed()
    {
        int heard = 0;
        // Returns true whenever it is called, since heard is at least 1 after the increment; no
        // dialog may then appear.
        WindowManager.OnBackButtonAction += () => ++heard > 0;
        Open();
        Tap(_app.Find("Close"));
        _app.PressBack();
        Assert.Equal((1, false), (heard, AlertDialog.IsShowing));
    }

    [Fact]
    public void It_does_not_open_on_the_way_to_another_scene()
    {
        LanguagesButton button = _app.All<LanguagesButton>().Single();
        ScreenLoader.instance.MoveToScene("Select", ScreenTransitionDirection.Right);
        // The move to Select is already under way, so this click must have no effect.
        button.OnClick();
        _app.WaitUntil(() => !ScreenLoader.instance.IsLoadingScreen);
        Assert.False(IsOpen);
    }

    private void Open()
    {
        _app.Tap("LanguagesButton");
        _app.Wait(1);
    }

    /// <summary>
    /// Taps the middle of the target on the screen and runs a frame for the result to show.
    /// </summary>
    private void Tap(SceneObject target)
    {
        _app.Tap(target.WorldBounds.Center);
        _app.Frames(1);
    }
}
