/*
 * Copies the language, country and environment from a shared JSON file into preferences when the
 * component is created. The read goes through FileManager.instance, so that manager must exist
 * first.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>In a testing build, turns a shared configuration file into the preferences that the editor mode reads.</summary>
public sealed class StandaloneTestingBuildManager : Component
{
    private const string ConfigFile = "StandaloneTestingBuildConfig.json";

    private StandaloneTestingBuildConfig? _config;

    protected override void OnCreate()
    {
        if (!Utils.TryLoadSerializableClassFromSharedTextFile(ConfigFile, out _config))
        {
            // Without a readable file the environment is reset to Dev, while a stored language or
            // country stays as it was.
            Preferences.SetString(ZimoCloudManager.EditorEnvKey, nameof(EnvType.Dev));
            return;
        }

        StoreUnlessEmpty(LocalizationInfo.EditorLanguageKey, _config.languageCode);
        StoreUnlessEmpty(LocalizationInfo.EditorCountryKey, _config.countryCode);
        StoreUnlessEmpty(ZimoCloudManager.EditorEnvKey, _config.env);
    }

    private static void StoreUnlessEmpty(string key, string? value)
    {
        // An empty entry leaves the preference alone, so a value from an earlier run stays in
        // force.
        if (!string.IsNullOrEmpty(value))
        {
            Preferences.SetString(key, value);
        }
    }
}

public sealed class StandaloneTestingBuildConfig
{
    public string? env;
    public string? languageCode;
    public string? countryCode;
}
