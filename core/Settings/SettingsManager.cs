/*
 * Takes both settings records at construction and, at its start of life, hands parts of the extra
 * record to the managers that use them. The window, music, sound and localization managers must be
 * live by then, as they are reached through their static instances. Other code reads the records
 * through the two properties.
 */
namespace ZimoCore;

/// <summary>Holds the two settings records for the whole run.</summary>
public sealed class SettingsManager(BuildSettings settings) : PersistentManager<SettingsManager>
{
    private readonly GameSettings _settings = settings.Main;
    private readonly GameExtraSettings _extraSettings = settings.Extra;

    public static SettingsManager instance => Live;

    public GameSettings MainSettings => _settings;

    public GameExtraSettings ExtraSettings => _extraSettings;

    protected override void OnFoundDuplicate() => Log.Warning("A previously created settings manager exists");

    protected override void OnStart() => InitExtraSettings();

    private void InitExtraSettings()
    {
        Input.MultiTouchEnabled = _extraSettings.multiTouchEnabled;
        WindowManager.instance.AddNameBackScene(_extraSettings.nameBackScene);
        BackgroundMusic.instance.AddAudio(_extraSettings.backgroundMusics);
        SoundManager.instance.AddAudioEvents(_extraSettings.audioEvents);
        LocalizationManager.instance.InitSettings(_extraSettings.localizationSettings);
    }
}
