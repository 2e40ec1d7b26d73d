using ZimoCore.Analytics;
using ZimoCore.GameUpdate.Internal;
using ZimoCore.RemoteTexturesGC;
using ZimoCore.ZimoCloud;

namespace ZimoCore.GameUpdate;

/// <summary>Asks the service for a newer build each time the home scene loads, and opens the prompt when there is one.</summary>
public sealed class GameUpdateManager : PersistentManager<GameUpdateManager>
{
    private const string PicturesOwnerKey = "GameUpdate";

    public static GameUpdateManager Instance => Live;

    /// <param name="onFinish">Gets the reply, Ok or not.</param>
    public void GetGameUpdateFromServer(Action<GameUpdateResponse>? onFinish) =>
        ZimoCloudManager.Instance.Perform("getGameUpdate", [], text => new GameUpdateResponse(text), onFinish);

    protected override void OnBecomeInstance() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnCeaseToBeInstance() => Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>A reply that outlasts its visit to Home must not interrupt a haircut. The next visit asks again.</summary>
    private static void PromptIfAnnounced(GameUpdateResponse response, Scene home)
    {
        if (response.hasUpdate && Scenes.Loaded.Contains(home))
        {
            string cover = RemoteTexturesManager.Instance.DownloadTextureIfNeeded(response.coverPhotoUrl, null, isSharedTexture: true);
            RemoteTexturesGCManager.SetRequeredTextues(PicturesOwnerKey, [cover], areSharedTextures: true);
            GameUpdateWindow.Open(response.coverPhotoUrl, response.isRequired, isReopening: false);
        }
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (SettingsManager.instance.ExtraSettings.sceneMap.GetSceneName(scene.Name) == SceneName.Home)
        {
            // During a change of screens it is not yet known whether Home is coming or going.
            GetGameUpdateFromServer(response => Utils.ExecuteOnCondition(this, () => !ScreenLoader.instance.IsLoadingScreen, () => PromptIfAnnounced(response, scene)));
        }
    }
}
