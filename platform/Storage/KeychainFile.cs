using System.Text;

namespace Zimo.Platform;

/// <summary>
/// Secrets as one JSON object that only its owner can read, and that several apps may change at once.
/// Failures are logged, never with a value, and give nothing or false.
/// </summary>
public sealed class KeychainFile(IFiles files, string path)
{
    /// <summary>Null when there is no store to read. A damaged one is set aside.</summary>
    public Dictionary<string, string>? Load()
    {
        Dictionary<string, string>? entries = null;
        return files.Exists(path) && WhileLocked(() => (entries = Read()) is not null) ? entries : null;
    }

    public string? Get(string key) => Load()?.GetValueOrDefault(key);

    /// <summary>Loads, changes and saves with no other writer in between.</summary>
    /// <param name="change">Answers false to leave the file alone.</param>
    /// <returns>Whether a change reached the disk.</returns>
    public bool Change(Func<Dictionary<string, string>, bool> change) => WhileLocked(() =>
    {
        Dictionary<string, string> entries = Read() ?? [];
        if (!change(entries))
        {
            return false;
        }

        files.WriteSecret(path, Encoding.UTF8.GetBytes(Json.Write(entries)));
        return true;
    });

    public bool Set(string key, string value) => Change(entries =>
    {
        entries[key] = value;
        return true;
    });

    /// <returns>Whether the entry was there and is gone.</returns>
    public bool Remove(string key) => Change(entries => entries.Remove(key));

    public void Delete() => WhileLocked(() => files.Delete(path));

    private static string TextOf(object? value)
    {
        try
        {
            return value as string ?? Json.Write(value);
        }
        catch (ArgumentException)
        {
            // A number beyond all range cannot be written again, and must not cost the other entries.
            return "";
        }
    }

    private Dictionary<string, string>? Read()
    {
        if (files.Read(path) is not { } bytes)
        {
            return null;
        }

        if (Json.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')) is Dictionary<string, object?> members)
        {
            return members.Where(member => member.Value is not null).ToDictionary(member => member.Key, member => TextOf(member.Value));
        }

        files.SetAside(path);
        Log.Error($"The keychain {path} is damaged and was set aside");
        return null;
    }

    private bool WhileLocked(Func<bool> work)
    {
        try
        {
            using IDisposable turn = files.Lock(path);
            return work();
        }
        catch (IOException failure)
        {
            Log.Error($"The keychain {path} cannot be used: {failure.Message}");
            return false;
        }
    }
}
