namespace Zimo.Desktop;

/// <param name="trustedFolderOf">The files directory of a package; null unless it is installed and signed as this app is.</param>
internal sealed class KeychainApi(IFiles files, string ownFolder, Func<string, string?> trustedFolderOf, BackgroundWork background) : IKeychainApi
{
    private const string FileName = "keychain.json";

    private readonly KeychainFile _own = new(files, Path.Combine(ownFolder, FileName));

    public string? GetValue(string key) => _own.Get(key);

    public string? GetValueFromExternalApp(string key, string package) => StoreOf(package)?.Get(key);

    public bool SetValue(string key, string value, IReadOnlyList<string> siblings)
    {
        if (!_own.Set(key, value))
        {
            return false;
        }

        Dictionary<string, string> all = _own.Load() ?? [];
        foreach (string sibling in siblings)
        {
            StoreOf(sibling)?.Change(entries =>
            {
                // A store that was lost gets everything: with this one entry it would look whole, and never be imported again.
                CopyInto(entries, entries.Count == 0 ? all : []);
                entries[key] = value;
                return true;
            });
        }

        return true;
    }

    public bool Delete(string key, IReadOnlyList<string> siblings)
    {
        foreach (string sibling in siblings)
        {
            StoreOf(sibling)?.Remove(key);
        }

        return _own.Remove(key);
    }

    public bool CanGetFirstValue() => _own.Load() is not null;

    public void ClearAll() => _own.Delete();

    public void TryToGetDataFromExternalApp(string package, Action<string> onGetAllData, Action<string> onMustReadThrough) =>
        background.Post(
            StoreOf(package)?.Load() is not { Count: > 0 } theirs ? () => onGetAllData("false")
            : _own.Change(entries => CopyInto(entries, theirs)) ? () => onGetAllData("true")
            : () => onMustReadThrough(package));

    private static bool CopyInto(Dictionary<string, string> entries, Dictionary<string, string> source)
    {
        foreach ((string key, string value) in source)
        {
            entries[key] = value;
        }

        return true;
    }

    private KeychainFile? StoreOf(string package) => trustedFolderOf(package) is { } folder ? new KeychainFile(files, Path.Combine(folder, FileName)) : null;
}
