using ZimoCore.Library;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("android", "AndroidZizaDavevOnDeviceGetter AndroidFileManager AndroidKeycainManager ")]
    [InlineData("ios", "NativeEventsReceiver ")]
    [InlineData("editor", "")]
    public void The_managers_are_made_in_a_fixed_order_with_only_the_platforms_own_bridges(string platform, string bridges)
    {
        using var app = new TestApp(TestSetup.With("--platform", platform));
        Assert.Equal(
            $"SettingsManager FileManager {bridges}ZimoCloudManager ZimoGameModeManager AnalyticsManager RemoteTexturesManager LibraryDataManager "
                + "AppLifecycleListener BackgroundMusic LocalizationManager ScreenLoader SoundManager WindowManager CreativeManager "
                + "EndSessionDataManager DeepLinkManager GameUpdateManager ScreenOrientationManager",
            string.Join(' ', Scenes.Survivors.Roots.Select(manager => manager.Name.Split(' ')[0])));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Library", "Please use the method OpenScene")]
    [InlineData("ForParents")]
    [InlineData("NewSnapshot", "SnapshotScreenshot is null!")]
    public void A_scene_started_directly_in_the_editor_gets_its_managers(string scene, string? error = null)
    {
        using var app = TestApp.In("Empty", TestSetup.With("--platform", "editor") with { Scenes = [new("Empty", () => [])] });
        app.Settle();
        Scenes.Survivors.Roots.ToList().ForEach(manager => manager.Destroy());
        app.Frames(1);
        Assert.False(SettingsManager.Exists);

        Scenes.Load(scene);
        app.Wait(1);
        Assert.Equal((scene, true), (Scenes.Active.Name, SettingsManager.Exists));
        if (error is not null)
        {
            app.ExpectError(error);
        }
    }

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
    public void Listeners_hear_of_a_pause_first_and_of_a_resume_last_and_the_managers_resume_on_fresh_caches()
    {
        using var app = TestApp.In("Home", TestSetup.With("--platform", "editor"));
        app.Settle();
        int earlier = QueuedEvents.All().Count;
        List<string> heard = [];
        AppLifecycleListener.OnGamePauseAction += () => heard.Add("pause after: " + NewEvents());
        AppLifecycleListener.OnGameResumeAction += () => heard.Add("resume after: " + NewEvents());

        app.PauseAndResume(meanwhile: () =>
        {
            Preferences.SetString("Editor_ZimoCore_Localization_LanguageCode", "he");
            Preferences.SetString("Editor_ZimoCore_Localization_CountryCode", "IL");
        });
        Assert.Equal(["pause after: ", "resume after: GamePause GameResume DeviceModified"], heard);

        string NewEvents() => string.Join(' ', QueuedEvents.All().Skip(earlier).Select(description => description.Split(' ')[0]));
    }

    [Fact]
    public void A_pause_does_the_work_of_its_steps_in_a_fixed_order()
    {
        using var app = TestApp.In("Home");
        bool heard = false;
        AppLifecycleListener.OnGamePauseAction += () => heard = true;
        int events = QueuedEvents.All().Count;

        Assert.Equal(
            ["OnGamePauseAction: listeners", "ZimoCloudManager:", "AnalyticsManager: event"],
            WorkOfEachStep(() => Runtime.SetPaused(true), Seen));

        IEnumerable<string> Seen() => Effects(
            ("listeners", heard),
            ("event", IsQueuedAfter(events, "GamePause")));
    }

    /// <summary>
    /// While the app is away, what the caches hold is changed behind their backs: the device's language, the keychain, a
    /// file, the apps on the device and with them the owner of the shared files, and the games installed. The other steps
    /// show in the session's start-up, the game-mode request, the resume event and the listeners. The language of an
    /// Android device cannot change under a running app here, so only the editor shows the first step's work.
    /// </summary>
    public static TheoryData<string, string[]> Resumes => new()
    {
        {
            "android",
            [
                "LocalizationInfo:", "KeychainManager: keychain", "FileManager: file", "AndroidZizaDavevOnDeviceGetter: siblings",
                "AndroidFileManager: owner", "ZimoCloudManager: session", "ZimoGameModeManager: mode", "LibraryDataManager: installs",
                "AnalyticsManager: event", "OnGameResumeAction: listeners",
            ]
        },
        {
            "editor",
            [
                "LocalizationInfo: language", "KeychainManager: keychain", "FileManager: file", "ZimoCloudManager: session",
                "ZimoGameModeManager: mode", "LibraryDataManager: installs", "AnalyticsManager: event", "OnGameResumeAction: listeners",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void A_resume_does_the_work_of_its_steps_in_a_fixed_order(string platform, string[] work)
    {
        const int Cakes = 2;
        const string Kept = "note-kept", Changed = "note-changed";
        using var phone = new Phone(platform);
        phone.Run("sibling");
        using TestApp app = TestApp.In("Home", phone.Setup("salon") with { Service = new() });
        app.WaitUntil(User.CanUseCloud);
        app.Settle();
        bool isAndroid = platform == "android", synced = false, heard = false;
        User.OnSyncAction += type => synced |= type == User.SyncType.Init;
        AppLifecycleListener.OnGameResumeAction += () => heard = true;
        string file = FileManager.instance.GetTextFilePath("note.txt");
        KeychainManager.SetString("note", Kept);
        int events = QueuedEvents.All().Count, modeRequests = ModeRequests();
        Assert.Empty(Seen());

        Runtime.SetPaused(true);
        Preferences.SetString(LocalizationInfo.EditorLanguageKey, "he");
        Preferences.SetString(LocalizationInfo.EditorCountryKey, "IL");
        Runtime.Device.Files.Write(file, "note"u8);
        if (isAndroid)
        {
            phone.Uninstall("sibling");
            app.InstallGame(Cakes);
        }
        else
        {
            Preferences.SetInt(LibraryDataManager.EditorInstalledGameKey + Cakes, 1);
        }

        foreach (string store in Directory.GetFiles(phone.Root, "*.json", SearchOption.AllDirectories).Where(store => File.ReadAllText(store).Contains(Kept)))
        {
            File.WriteAllText(store, File.ReadAllText(store).Replace(Kept, Changed));
        }

        Assert.Equal(work, WorkOfEachStep(() => Runtime.SetPaused(false), Seen));

        IEnumerable<string> Seen()
        {
            LocalizationInfo.GetLanguageCodeAndCountryCode(out string language, out _);
            return Effects(
                ("language", language == "he"),
                ("keychain", KeychainManager.GetString("note") == Changed),
                ("file", FileManager.instance.FileExists(file)),
                ("siblings", isAndroid && AndroidZizaDavevOnDeviceGetter.Instance.GetZimoAppsOnDeviceNotThis().Length == 0),
                ("owner", isAndroid && Preferences.GetString(AndroidFileManager.OwnerKey) == Runtime.Device.AppIdentifier),
                ("session", synced),
                ("mode", ModeRequests() > modeRequests),
                ("installs", LibraryDataManager.Instance.IsGameInstalled(Cakes)),
                ("event", IsQueuedAfter(events, "GameResume")),
                ("listeners", heard));
        }

        int ModeRequests() => app.LogLines.Count(line => line.Contains("Sending Request: op[gameMode]", StringComparison.Ordinal));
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

    /// <summary>
    /// What each step of a pause or a resume did, by what could be seen after it that could not be seen as it began, so
    /// that the work behind a step's name is what is checked.
    /// </summary>
    private static List<string> WorkOfEachStep(Action run, Func<IEnumerable<string>> seen)
    {
        List<(string Step, string[] Before)> steps = [];
        AppLifecycleListener.OnStepAction += step => steps.Add((step, [.. seen()]));
        run();
        string[][] after = [.. steps.Skip(1).Select(step => step.Before), [.. seen()]];
        return [.. steps.Select((step, i) => $"{step.Step}: {string.Join(' ', after[i].Except(step.Before))}".TrimEnd())];
    }

    private static IEnumerable<string> Effects(params (string Name, bool IsSeen)[] effects) => effects.Where(effect => effect.IsSeen).Select(effect => effect.Name);

    private static bool IsQueuedAfter(int earlier, string type) => QueuedEvents.All().Skip(earlier).Any(description => description.Split(' ')[0] == type);
}
