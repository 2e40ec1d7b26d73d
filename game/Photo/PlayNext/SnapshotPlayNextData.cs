namespace NewSnapshot;

/// <summary>What play-next can propose. An option index is a position in <see cref="Options"/>.</summary>
public static class SnapshotPlayNextData
{
    public const string Atlas = "PlayNext";

    /// <summary>Character numbers, in the order they are proposed.</summary>
    public static IReadOnlyList<int> Options { get; } = [.. Enumerable.Range(1, GameSessionData.CharacterCount)];

    /// <summary>The option that was just played, or -1.</summary>
    public static int GetCurrentOptionIndex() => Options.ToList().IndexOf(Preferences.GetInt(GameSessionData.CharacterIndexKey));

    public static string GetNextOptionAssetPath(int optionIndex) => $"{Atlas}/{Options[optionIndex]:00}";

    public static int GetOptionContentID(int optionIndex) => GameContentMapper.GetContentID(Options[optionIndex]);

    public static void SetNextOptionToGameData(int optionIndex) => GameSessionData.NextCharacterIndexToFocusOn = Options[optionIndex];

    public static string GetSceneNameToLoad() => "Select";
}
