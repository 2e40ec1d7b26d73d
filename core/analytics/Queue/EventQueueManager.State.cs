/*
 * Keeps the queue's lasting state: a global record whose GUID names the folder of events, and a
 * record for each game with its next event id. Init finds the base folder and LoadState fills in
 * the rest, each step relying on the one before. DeleteAllData wipes the folder and runs the same
 * path again.
 */
using System.Text;

namespace ZimoCore.Analytics.Internal;

public sealed partial class EventQueueManager
{
    private QueueGlobalState _globalState = null!;
    private QueueGameState _gameState = null!;
    private string _baseFolder = "";
    /// <summary>
    /// Ends with a slash, because file names are appended to it directly.
    /// </summary>
    private string _itemsFolder = "";

    private static int GameId => SettingsManager.instance.MainSettings.gameId;

    /// <summary>Comes before any other call.</summary>
    public void Init()
    {
        _baseFolder = AnalyticsFiles.PathOf(GetKey(Keys.BASE_DIRECTORY));
        CreateDirectoryIfNeeded(_baseFolder);
        LoadState();
    }

    public string GetConfigGuid() => _globalState.configGuid;

    /// <summary>
    /// With nextEventId at 7, this returns 7 and saves 8. Saving before the id is used means that a
    /// crash skips an id instead of giving it out twice.
    /// </summary>
    public int GetNextEventID()
    {
        int id = _gameState.nextEventId++;
        SaveGameState();
        return id;
    }

    /// <summary>Erases the queue and begins a new one, with a new GUID and ids from 1.</summary>
    public void DeleteAllData()
    {
        try
        {
            Files.DeleteFolder(_baseFolder);
        }
        catch (IOException failure)
        {
            Utils.SystemLogError($"DeleteAllData: Failed! path[{_baseFolder}] Exception[{failure.Message}]");
        }

        _queueItems.Clear();
        Init();
        // NewGameState only builds its record in memory, unlike NewGlobalState, so it is written
        // here.
        SaveGameState();
    }

    public string GetLog()
    {
        var log = new StringBuilder($"\n{JsonRecords.WriteIndented(_globalState)}\n\n\n{JsonRecords.WriteIndented(_gameState)}\n\n\nEvent In Files - Start\n");
        // Reads each listed file on the calling thread; OfType drops those that gave null.
        foreach (string text in _eventfilesNames.Select(name => StoredFiles.ReadText("ReadAllText", _itemsFolder + name)).OfType<string>())
        {
            log.Append(text).Append('\n');
        }

        log.Append("Event In Files - End\n\n\nEvent In RAM - Start\n");
        _queueItems.ForEach(item => log.Append(item.fileName).Append(" ||| ").Append(item.dataString).Append('\n'));
        return log.Append("Event In RAM - End\n").ToString();
    }

    private static string GetKey(string key) => Utils.GetKeyForEnvironment(key);

    /// <summary>
    /// The game's id is in the key, so games that share the folder count their events separately.
    /// </summary>
    private static string GetGameStateKey() => GetKey(FormattableString.Invariant($"{Keys.GAME_STATE_PREFIX}{GameId}"));

    private static void CreateDirectoryIfNeeded(string path) => StoredFiles.CreateFolder("CreateDirectory", path);

    private static QueueGlobalState NewGlobalState()
    {
        var state = new QueueGlobalState { configGuid = Chance.NewGuid().ToString() };
        AnalyticsFiles.Save(GetKey(Keys.GLOBAL_STATE), JsonRecords.Write(state));
        return state;
    }

    private void LoadState()
    {
        _globalState = AnalyticsFiles.Load<QueueGlobalState>(GetKey(Keys.GLOBAL_STATE)) is { IsSound: true } global ? global : NewGlobalState();
        // The path depends on the GUID, so the global state must be loaded first. A new GUID leads
        // to a different folder.
        _itemsFolder = $"{_baseFolder}Items/{_globalState.configGuid}/";
        CreateDirectoryIfNeeded(_itemsFolder);
        LoadEventFilesNames();
        // Must follow the listing, which NewGameState searches. For game 5, the names 5_3, 5_12
        // and 7_20 give 13, as 7_20 belongs to another game; with no file of its own it starts at
        // 1.
        _gameState = AnalyticsFiles.Load<QueueGameState>(GetGameStateKey()) is { IsSound: true } game ? game : NewGameState();
    }

    /// <summary>Goes on after this game's unsent events, so that none of their files is overwritten.</summary>
    private QueueGameState NewGameState() =>
        new() { nextEventId = EventIdOf(_eventfilesNames.FindLast(name => name == GetEventDataKey(EventIdOf(name))) ?? "") + 1 };

    private void SaveGameState() => AnalyticsFiles.Save(GetGameStateKey(), JsonRecords.Write(_gameState));
}
