/*
 * Answers what a scene counts as or may show. Library is both a core and a library scene, while
 * ForParents and Feed are core only.
 */
namespace ZimoCore.Analytics;

public static class SceneNameExtensionMethods
{
    public static bool IsCoreScene(this SceneName scene) => scene is SceneName.Library or SceneName.ForParents or SceneName.Feed;

    public static bool IsLibraryScene(this SceneName scene) => scene == SceneName.Library;

    public static bool CanHaveCreative(this SceneName scene) => true;

    public static bool CanHaveCreativeWidgets(this SceneName scene) => scene is SceneName.Home or SceneName.Snapshot;
}
