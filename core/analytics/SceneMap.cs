using System.Text.Json.Serialization;

namespace ZimoCore.Analytics;

/// <summary>The framework's own words for scenes, whatever a game calls them.</summary>
public enum SceneName
{
    None = -1,
    Home = 0,
    Selection = 1,
    GamePlay = 2,
    Snapshot = 3,
    Library = 5,
    ForParents = 6,
    CompanySplash = 8,
    Feed = 11,
}

/// <summary>Which of the game's scenes each <see cref="SceneName"/> stands for.</summary>
public sealed class SceneMap
{
    [JsonInclude]
    private List<Item> _items =
    [
        .. new[] { SceneName.Home, SceneName.Selection, SceneName.GamePlay, SceneName.Snapshot, SceneName.CompanySplash }
            .Select(name => new Item { sceneName = name, gameSceneNames = [name.ToString()] }),
    ];

    public SceneName? GetSceneName(string gameSceneName) => _items.Find(item => item.gameSceneNames.Contains(gameSceneName))?.sceneName;

    public string? GetFirstGameSceneName(SceneName sceneName) => _items.Find(item => item.sceneName == sceneName)?.gameSceneNames.FirstOrDefault();

    public sealed class Item
    {
        public SceneName sceneName;
        public List<string> gameSceneNames = [];
    }
}
