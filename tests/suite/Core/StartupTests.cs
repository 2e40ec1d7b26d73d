namespace Zimo.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Entering_the_first_scene_again_counts_a_launch_but_makes_no_second_manager()
    {
        using var app = TestApp.In("Home");
        Assert.Equal((60, Screen.NeverSleep, true), (Screen.Display.FrameRateTarget, Screen.Display.SleepTimeout, Utils.IsMainThread()));
        SceneObject[] managers = [.. Scenes.Survivors.Roots];

        Scenes.Load(Loader.StartScene);
        app.WaitForScene("CompanySplash");
        Assert.Equal(managers, Scenes.Survivors.Roots);
        Assert.Equal(2, Preferences.GetInt("zimocore_app_launch"));
    }

    [Fact]
    public void A_second_settings_manager_warns_and_destroys_itself()
    {
        using var app = TestApp.In("Home");
        SettingsManager first = SettingsManager.instance;
        SceneObject second = Template.Of(() => new SettingsManager(new BuildSettings(first.MainSettings, first.ExtraSettings))).Instantiate();
        app.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, SettingsManager.instance);
        Assert.Contains(app.LogLines, line => line.Contains("previously created settings manager"));
    }

    [Fact]
    public void A_loader_in_another_scene_makes_the_extra_objects_but_neither_counts_nor_leaves()
    {
        using var app = TestApp.In("Workshop", new TestSetup
        {
            Scenes = [new("Workshop", () => Loader.Scene(new BuildSettings(new(), new())).Build())],
            Templates = [Template.Of(() => new EmptyBehaviour())],
            Settings = settings => settings.Extra.dontDestroyOnLoad.Add(nameof(EmptyBehaviour)),
        });
        app.Frames(2);
        Assert.Single(app.All<EmptyBehaviour>());
        Assert.Equal(("Workshop", 1), (Scenes.Active.Name, Preferences.GetInt(Loader.LaunchCountKey)));
    }

    [Fact]
    public void Pauses_are_always_counted_but_passed_on_only_after_start_up()
    {
        using var app = new TestApp();
        List<string> heard = [];
        AppLifecycleListener.OnGamePauseAction += () => heard.Add("pause");
        AppLifecycleListener.OnGameResumeAction += () => heard.Add("resume");
        app.PauseAndResume();
        Assert.Empty(heard);

        app.PauseAndResume();
        Assert.Equal(["pause", "resume"], heard);
        Assert.Equal(4, AppLifecycleListener.ApplicationPauseCounter);
    }

    [Fact]
    public void While_quitting_nothing_counts_as_playing_and_windows_go_unannounced()
    {
        using var app = TestApp.In("Home");
        WindowManager.instance.ShowErrorMessage("Still open");
        (bool Playing, bool Announced) seen = (true, false);
        Runtime.Quitting += () => seen.Playing = SoundManager.instance.IsPlaying();
        Window.OnWindowDestroyEvent += _ => seen.Announced = true;
        app.Restart();
        Assert.Equal((false, false), seen);
    }

    [Theory]
    [InlineData(null, "Dev", "")]
    [InlineData("""{"env":"Staging","languageCode":"he","countryCode":""}""", "Staging", "he")]
    public void A_testing_build_takes_its_preferences_from_a_shared_file(string? config, string environment, string language)
    {
        using var app = new TestApp();
        if (config is not null)
        {
            FileManager.instance.SaveSharedTextFile("StandaloneTestingBuildConfig.json", config);
        }

        Template.Of(() => new StandaloneTestingBuildManager()).Instantiate();
        Assert.Equal((environment, language), (Preferences.GetString("ZimoCore_Editor_ZimoCloudEnv"), Preferences.GetString("Editor_ZimoCore_Localization_LanguageCode")));
        Assert.False(Preferences.HasKey("Editor_ZimoCore_Localization_CountryCode"));
    }
}
