/*
 * Keeps ints, floats and strings in one dictionary in memory and mirrors it to the device's
 * preference file as JSON, with one group per type. Load fills the dictionary and has to come
 * before the first setter, since it overwrites equal keys with the file's values. From then on
 * getters and setters work in memory, and a change raises a flag. SaveIfChanged begins a write
 * when the flag is up; Save also waits for writes to finish.
 */
using System.Text;
using System.Text.Json;

namespace Zimo.Platform;

/// <summary>
/// Small values that outlast the run, saved after every frame that changed them. A key holds one value of one
/// type; asking for another type gives the default.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// Keys in the file, shared by ReadGroup and Serialize. Renaming one makes GetProperty throw on
    /// files already saved, and Load then sets them aside.
    /// </summary>
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    private static readonly Dictionary<string, object> Values = [];
    private static bool _changed;

    /// <summary>
    /// True whatever the value's type, so GetInt can still give its default for a key that exists.
    /// </summary>
    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not a finite number is kept as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing an absent key leaves the flag as it was, so it causes no write and hides no earlier
    /// change.
    /// </summary>
    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    /// <summary>Returns once everything is on disk.</summary>
    public static void Save()
    {
        SaveIfChanged();
        Runtime.Device.PreferenceFile.FinishWrites();
    }

    internal static void Load()
    {
        try
        {
            // When there is nothing to read, the text of the still empty dictionary stands in,
            // because ReadGroup needs all three groups to be present.
            using var document = JsonDocument.Parse(Runtime.Device.PreferenceFile.Read() ?? Serialize());
            ReadGroup(document, Ints, value => value.GetInt32());
            // A number such as 1e99 can come out as infinity, which the JSON writer would refuse
            // at the next save, so it counts as damage.
            ReadGroup(document, Floats, value => value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException());
            ReadGroup(document, Strings, value => value.GetString() ?? throw new FormatException());
        }
        catch (Exception damage) when (damage is IOException or JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"The preferences file is damaged and was set aside: {damage.Message}");
            Runtime.Device.PreferenceFile.SetAside();
            // Drops the groups that were read before the fault too, so damage never leaves half
            // the values loaded.
            Values.Clear();
        }
    }

    internal static void SaveIfChanged()
    {
        if (_changed)
        {
            _changed = false;
            Runtime.Device.PreferenceFile.BeginWrite(Serialize());
        }
    }

    /// <summary>
    /// An absent key gives null, which fails the type test. Nothing is converted: after SetInt("a",
    /// 3), GetFloat("a") gives its default.
    /// </summary>
    private static T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set(string key, object value)
    {
        // Equals on boxed values compares the type too: 1f over the int 1 is a change, the same
        // int again is not. The value must not be null.
        _changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static void ReadGroup(JsonDocument document, string group, Func<JsonElement, object> read)
    {
        foreach (JsonProperty entry in document.RootElement.GetProperty(group).EnumerateObject())
        {
            Values[entry.Name] = read(entry.Value);
        }
    }

    private static string Serialize()
    {
        using var bytes = new MemoryStream();
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        WriteGroup<int>(Ints, writer.WriteNumber);
        WriteGroup<float>(Floats, writer.WriteNumber);
        WriteGroup<string>(Strings, writer.WriteString);
        writer.WriteEndObject();
        // The writer buffers its output, so without this the stream would lack the text when it is
        // copied.
        writer.Flush();
        return Encoding.UTF8.GetString(bytes.ToArray());

        void WriteGroup<T>(string group, Action<string, T> write)
        {
            writer.WriteStartObject(group);
            foreach ((string key, object value) in Values.Where(entry => entry.Value is T))
            {
                write(key, (T)value);
            }

            writer.WriteEndObject();
        }
    }
}
