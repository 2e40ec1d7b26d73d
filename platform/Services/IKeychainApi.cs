namespace Zimo.Platform;

/// <summary>The Android keychain: each app has a store of its own, and copies every change to its siblings.</summary>
public interface IKeychainApi
{
    string? GetValue(string key);

    string? GetValueFromExternalApp(string key, string package);

    bool SetValue(string key, string value, IReadOnlyList<string> siblings);

    bool Delete(string key, IReadOnlyList<string> siblings);

    /// <summary>False when the store has been lost.</summary>
    bool CanGetFirstValue();

    void ClearAll();

    /// <summary>Asks a sibling for all its values. Exactly one of the two answers comes, between two frames.</summary>
    /// <param name="onGetAllData">Gets "true" when the values were imported, otherwise "false".</param>
    /// <param name="onMustReadThrough">Gets the package when its values can be read but not imported.</param>
    void TryToGetDataFromExternalApp(string package, Action<string> onGetAllData, Action<string> onMustReadThrough);
}
