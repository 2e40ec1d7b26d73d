/// <summary>The ids that the characters go by outside the game.</summary>
public static class GameContentMapper
{
    private static readonly Dictionary<int, int> _content = Enumerable.Range(1, GameSessionData.CharacterCount).ToDictionary(id => id);

    /// <summary>Character numbers by content id.</summary>
    public static IReadOnlyDictionary<int, int> Content => _content;

    /// <summary>0, with an error, for a character that has no id.</summary>
    public static int GetContentID(int content)
    {
        foreach ((int id, int character) in _content)
        {
            if (character == content)
            {
                return id;
            }
        }

        Log.Error($"No contentId found for content[{content}]");
        return 0;
    }
}
