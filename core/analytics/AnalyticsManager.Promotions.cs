using ZimoCore.Analytics.Internal;

namespace ZimoCore.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>A reply is often here before the corners that its widgets go into. One for a scene that has been left is dropped.</summary>
    private IEnumerator<Wait> ShowPromotionsWhenSceneIsReady(AnalyticsResponse response, Scene sentFrom)
    {
        while (IsShowing(sentFrom) && (ScreenLoader.instance.IsLoadingScreen || (HomeLayout.Instance is not null && !SceneButtonsCanvasBase.IsReady())))
        {
            yield return Wait.NextFrame;
        }

        if (IsShowing(sentFrom))
        {
            response.ExecuteCreativeIfAny();
        }

        static bool IsShowing(Scene scene) => Scenes.Loaded[^1] == scene;
    }
}
