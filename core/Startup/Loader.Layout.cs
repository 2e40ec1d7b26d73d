namespace ZimoCore;

public sealed partial class Loader
{
    public static SceneDefinition Scene(BuildSettings settings) => new(StartScene, () =>
    [
        new SceneObject("Loader", new Loader
        {
            backgroundMusic = Template.Of(() => new BackgroundMusic()),
            localizationManager = Template.Of(() => new LocalizationManager(Country_SupportedLanguages.Packaged())),
            screenLoader = Template.Of(() => new ScreenLoader()),
            settingsManager = Template.Of(() => new SettingsManager(settings)),
            soundManager = Template.Of(() => new SoundManager()),
            windowManager = WindowManager.Template,
            appLifecycleListener = Template.Of(() => new AppLifecycleListener()),
            screenOrientationManager = Template.Of(() => new ScreenOrientationManager()),
        }),
    ]);
}
