using System.Diagnostics.CodeAnalysis;

namespace ZimoCore.Library;

// Games come and go only while the app is in the background, so an answer holds until the next resume.
public sealed partial class LibraryDataManager
{
    /// <summary>Followed by a game's id. In the editor, 1 makes that game count as installed.</summary>
    public const string EditorInstalledGameKey = "ZimoCore_Editor_InstalledGame_";

    private readonly Dictionary<int, bool> _cachedIsGameInstalled = [];
    private readonly Dictionary<int, bool> _cachedIsGameBundleInstalled = [];
    private List<int>? _cachedInstalledGames;

    /// <summary>False for every bundle.</summary>
    public bool IsGameInstalled(int gameId) =>
        !LibraryGame.IsGameBundle(gameId)
        && (_cachedIsGameInstalled.TryGetValue(gameId, out bool known) ? known : AskDevice(gameId) is { } answer && (_cachedIsGameInstalled[gameId] = answer));

    /// <summary>Whether the bundle has members, and all of them are installed.</summary>
    public bool IsGameBundleInstalled(int gameBundleId) =>
        LibraryGame.IsGameBundle(gameBundleId)
        && (_cachedIsGameBundleInstalled.TryGetValue(gameBundleId, out bool known) ? known
            : _cachedIsGameBundleInstalled[gameBundleId] = CurrentData?.GetGame(gameBundleId) is { games: [_, ..] members } && members.All(IsGameInstalled));

    /// <summary>Their ids in catalogue order, not to be changed. Without a catalogue, only this game's.</summary>
    public List<int> GetInstalledGames() => CurrentData is null ? FindInstalledGames() : _cachedInstalledGames ??= FindInstalledGames();

    public int GetInstalledGamesCount() => FindInstalledGames().Count;

    public LibraryGame? GetCurrentGame() => CurrentData?.GetGame(Settings.gameId);

    /// <summary>Logs an identifier that a game's entry lacks.</summary>
    private static bool Has(LibraryGame game, string name, [NotNullWhen(true)] string? identifier) =>
        !string.IsNullOrEmpty(identifier) || Utils.Fail($"{name} is null or empty for gameId[{game.id}]", false);

    private List<int> FindInstalledGames() => CurrentData is null ? [Settings.gameId] : [.. CurrentData.games.Select(game => game.id).Where(IsGameInstalled)];

    /// <returns>Null when the catalogue does not tell what to look for.</returns>
    private bool? AskDevice(int gameId)
    {
        if (gameId == Settings.gameId)
        {
            return true;
        }

        if (Utils.IsEditor)
        {
            return Preferences.GetInt(EditorInstalledGameKey + gameId) == 1;
        }

        if (CurrentData?.GetGame(gameId) is not { } game)
        {
            return null;
        }

        if (Utils.IsIOS)
        {
            return Has(game, "urlScheme", game.platforms.ios.urlScheme) ? IOSDudaRAZ.IsGameInstalled(game.platforms.ios.urlScheme) : null;
        }

        string? package = game.GetBundleId();
        return Has(game, "packagename", package) ? Runtime.Device.Apps.Find(package) is not null : null;
    }

    private void ForgetInstallAnswers()
    {
        _cachedIsGameInstalled.Clear();
        _cachedIsGameBundleInstalled.Clear();
        _cachedInstalledGames = null;
    }
}
