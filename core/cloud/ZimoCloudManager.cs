using ZimoCore.ZimoCloud.ChangeTracking;

namespace ZimoCore.ZimoCloud;

/// <summary>The one client of the cloud service, and the hub of the session's background work.</summary>
public sealed partial class ZimoCloudManager : PersistentManager<ZimoCloudManager>
{
    public const string EditorEnvKey = "ZimoCore_Editor_ZimoCloudEnv";

    private static EnvType _env = EnvType.Prod;

    public static ZimoCloudManager Instance => Live;

    /// <summary>The environment of this run. It outlasts the manager, so that keys written on the way out keep their prefix.</summary>
    public static EnvType Env => _env;

    /// <summary>Null unless the game's settings ask for cloud saves.</summary>
    public ZimoCloudGameDataManager? GameDataManager { get; private set; }

    public ZimoCloudChangeTrackingManager ChangeTrackingManager { get; } = new();

    public void OnGameResume()
    {
        User.InitIfNeeded();
        ChangeTrackingManager.OnGameResume();
        GameDataManager?.OnGameResume();
    }

    /// <summary>There is nothing to put away: requests under way go on, and their replies wait for the next frame.</summary>
    public void OnGamePause() { }

    protected override void OnBecomeInstance()
    {
        _env = Utils.IsEditor ? Utils.GetEnumFromString(Preferences.GetString(EditorEnvKey), EnvType.Staging) : EnvType.Prod;
        Utils.SystemLog($"ZimoCloud Env: {_env}");
        Owner.Add(ChangeTrackingManager);
        if (SettingsManager.instance.ExtraSettings.useCloudGameData)
        {
            GameDataManager = Owner.Add(new ZimoCloudGameDataManager());
        }
    }

    protected override void OnStart() => OnGameResume();
}
