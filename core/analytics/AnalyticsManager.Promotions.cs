using ZimoCore.Analytics.Internal;
using ZimoCore.EndSession;

namespace ZimoCore.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The photo scene whose session-end area a reply has filled. Later replies leave its cards, and the card the child moved to, as they are.</summary>
    private Scene? _endSessionFilledIn;

    /// <summary>A reply is often here before the corners that its widgets go into. One for a scene that has been left is dropped.</summary>
    private IEnumerator<Wait> ShowPromotionsWhenSceneIsReady(AnalyticsResponse response, Scene sentFrom)
    {
        while (IsShowing(sentFrom) && (ScreenLoader.instance.IsLoadingScreen || (HasCorners() && !SceneButtonsCanvasBase.IsReady())))
        {
            yield return Wait.NextFrame;
        }

        if (IsShowing(sentFrom))
        {
            response.ExecuteCreativeIfAny();
            if (EndSessionLayout.Instance is { Owner.Scene: { } photoScene } && photoScene != _endSessionFilledIn)
            {
                _endSessionFilledIn = photoScene;
                response.ExecuteEndSessionIfAny();
            }
        }

        static bool HasCorners() => HomeLayout.Instance is not null || EndSessionLayout.Instance is not null;

        static bool IsShowing(Scene scene) => Scenes.Loaded[^1] == scene;
    }
}
