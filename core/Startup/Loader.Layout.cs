namespace ZimoCore;

public sealed partial class Loader
{
    public static SceneDefinition Scene(BuildSettings settings) => new(StartScene, () =>
    [
        new SceneObject("Loader", new Loader
        {
            backgroundMusic = Template.Of(() => new BackgroundMusic()),
            screenLoader = Template.Of(() => new ScreenLoader()),
            settingsManager = Template.Of(() => new SettingsManager(settings)),
            soundManager = Template.Of(() => new SoundManager()),
            windowManager = WindowManager.Template,
            fileManager = Template.Of(() => new FileManager()),
            nativeEventsReceiver = Template.Of(() => new NativeEventsReceiver()),
            androidKeycainManager = Template.Of(() => new AndroidKeycainManager()),
            androidFileManager = Template.Of(() => new AndroidFileManager()),
            androidZizaDavevOnDeviceGetter = Template.Of(() => new AndroidZizaDavevOnDeviceGetter()),
            appLifecycleListener = Template.Of(() => new AppLifecycleListener()),
            screenOrientationManager = Template.Of(() => new ScreenOrientationManager()),
        }),
    ]);
}
