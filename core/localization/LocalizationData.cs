using System.Text.Json;

namespace ZimoCore;

/// <summary>One language's text table.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[] items = [];

    /// <summary>Null for a table that does not exist, and, with an error in the log, for one that cannot be read.</summary>
    internal static LocalizationData? Load(string path)
    {
        try
        {
            return Resources.Load<TextAsset>(path) is not { } file ? null
                : JsonRecords.Read<LocalizationData>(file.Text) is { } data && data.items.All(item => item is not null) ? data
                : throw new JsonException("The table or one of its items is null.");
        }
        catch (JsonException failure)
        {
            Utils.SystemLogError($"Skipped the text table[{path}]: {failure.Message}");
            return null;
        }
    }
}

public sealed class LocalizationItem
{
    public string key = "";
    public string value = "";
}
