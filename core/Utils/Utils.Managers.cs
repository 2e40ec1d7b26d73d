using ZimoCore.Analytics;
using ZimoCore.ForParents;

namespace ZimoCore;

public static partial class Utils
{
    /// <summary>A plain load of the first scene that the scene map gives for a name, or of the fallback.</summary>
    public static void LoadFirstGameScene(SceneName sceneName, string fallbackGameSceneName)
    {
        string? mapped = SettingsManager.instance.ExtraSettings.sceneMap.GetFirstGameSceneName(sceneName);
        Scenes.Load(string.IsNullOrEmpty(mapped) ? fallbackGameSceneName : mapped);
    }

    /// <summary>Shows that the app is busy, and takes neither touches nor the back key meanwhile.</summary>
    public static void ShowAvalibleLoading()
    {
        WindowManager.instance.IsBackButtonEnable = false;
        if (ForParentsManager.Instance is { } parents)
        {
            parents.ShowLoading();
        }
        else
        {
            WindowManager.instance.ShowClickBlocker();
        }
    }

    public static void HideAvalibleLoading()
    {
        WindowManager.instance.IsBackButtonEnable = true;
        ForParentsManager.Instance?.HideLoading();
        WindowManager.instance.HideClickBlocker();
    }

    public static void SetGameSoundMute(bool mute, IReadOnlyCollection<int>? excludeChannels = null)
    {
        BackgroundMusic.instance.SetMute(mute);
        SoundManager.instance.SetMute(mute, excludeChannels);
    }
}
