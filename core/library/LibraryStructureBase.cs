namespace ZimoCore.Library;

public enum LibraryType
{
    Regular = 1,
}

/// <summary>The layout of a catalogue scene.</summary>
public abstract class LibraryStructureBase
{
    public LibraryType libraryType;

    /// <summary>From top to bottom.</summary>
    public List<LibrarySection> sections = [];

    private readonly Dictionary<int, HashSet<LibrarySection.Type>> _gamesSectionTypes = [];

    /// <summary>The roles of the sections that held the game when this was first asked.</summary>
    public HashSet<LibrarySection.Type> GetGameSectionTypes(int gameId) =>
        _gamesSectionTypes.TryGetValue(gameId, out HashSet<LibrarySection.Type>? roles) ? roles : _gamesSectionTypes[gameId] =
            [.. sections.Where(section => section.GetSectionType() != LibrarySection.Type.None && section.ContainsGame(gameId)).Select(section => section.GetSectionType())];
}
