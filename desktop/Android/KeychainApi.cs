namespace Zimo.Desktop;

/// <param name="deviceLock">The same path for every app on the device.</param>
/// <param name="trustedFolderOf">The files directory of a package; null unless it is installed and signed as this app is.</param>
internal sealed class KeychainApi(IFiles files, string deviceLock, string ownFolder, Func<string, string?> trustedFolderOf, BackgroundWork background) : IKeychainApi
{
    private const string FileName = "keychain.json";

    private readonly KeychainFile _own = new(files, Path.Combine(ownFolder, FileName));

    public string? GetValue(string key) => _own.Get(key);

    public string? GetValueFromExternalApp(string key, string package) => StoreOf(package)?.Get(key);

    public bool SetValue(string key, string value, IReadOnlyList<string> siblings)
    {
        using IDisposable? turn = TakeTurn();
        KeychainFile[] others = [.. siblings.Select(StoreOf).OfType<KeychainFile>()];
        Dictionary<string, string> shared = _own.Load() ?? others.Select(store => store.Load()).FirstOrDefault(entries => entries is { Count: > 0 }) ?? [];
        if (!_own.Change(Set))
        {
            return false;
        }

        Array.ForEach(others, store => store.Change(Set));
        return true;

        bool Set(Dictionary<string, string> entries)
        {
            // A store that was lost gets everything: with this one entry it would look whole, and never be imported again.
            CopyInto(entries, entries.Count == 0 ? shared : []);
            entries[key] = value;
            return true;
        }
    }

    public bool Delete(string key, IReadOnlyList<string> siblings)
    {
        using IDisposable? turn = TakeTurn();
        foreach (string sibling in siblings)
        {
            StoreOf(sibling)?.Remove(key);
        }

        return _own.Remove(key);
    }

    public bool CanGetFirstValue() => _own.Load() is not null;

    public void ClearAll() => _own.Delete();

    public void TryToGetDataFromExternalApp(string package, Action<string> onGetAllData, Action<string> onMustReadThrough)
    {
        using IDisposable? turn = TakeTurn();
        background.Post(
            StoreOf(package)?.Load() is not { Count: > 0 } theirs ? () => onGetAllData("false")
            : _own.Change(entries => CopyInto(entries, theirs)) ? () => onGetAllData("true")
            : () => onMustReadThrough(package));
    }

    private static bool CopyInto(Dictionary<string, string> entries, Dictionary<string, string> source)
    {
        foreach ((string key, string value) in source)
        {
            entries[key] = value;
        }

        return true;
    }

    /// <summary>One change reaches every store before the next begins, or two apps writing one key would end up with each other's value.</summary>
    private IDisposable? TakeTurn()
    {
        try
        {
            return files.Lock(deviceLock);
        }
        catch (IOException failure)
        {
            Log.Warning($"The keychain goes on without waiting for other apps: {failure.Message}");
            return null;
        }
    }

    private KeychainFile? StoreOf(string package) => trustedFolderOf(package) is { } folder ? new KeychainFile(files, Path.Combine(folder, FileName)) : null;
}
