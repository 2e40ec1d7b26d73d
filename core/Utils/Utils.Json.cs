/*
 * Turns parsed JSON, held as plain objects, lists and dictionaries, into the type a caller asks
 * for. The dictionary and list readers pass their values to CastValueFromJson, which converts one
 * at a time. Where input is reported through Fail, the caller still gets a default or an empty
 * list, so a 0 or null does not tell a missing value from a real one. The enum readers stand
 * apart: they work from text and report nothing.
 */
using System.Globalization;

namespace ZimoCore;

public static partial class Utils
{
    /// <summary>Numbers and strings are converted through their text, in the invariant format; anything else must already be a <typeparamref name="T"/>.</summary>
    public static T? CastValueFromJson<T>(object? value)
    {
        if (value is T same)
        {
            return same;
        }

        string text = TextOf(value);
        // A long 5 asked for as an int becomes the text "5" and parses to 5. A double 2.5 asked
        // for as an int is refused by the Integer style, so it is reported and gives 0.
        object? converted =
            typeof(T) == typeof(int) ? ParseNumber<int>(text, NumberStyles.Integer, "int")
            : typeof(T) == typeof(long) ? ParseNumber<long>(text, NumberStyles.Integer, "int")
            : typeof(T) == typeof(float) ? ParseNumber<float>(text, NumberStyles.Float, "float")
            : typeof(T) == typeof(double) ? ParseNumber<double>(text, NumberStyles.Float, "float")
            : typeof(T) == typeof(string) ? text
            : Fail<object?>($"Wrong type! T[{typeof(T)}] and got type {value?.GetType()}", null);
        return converted is T result ? result : default;
    }

    /// <summary>Walks nested dictionaries along the keys, and converts the last value.</summary>
    public static T? GetValueFromJsonDictionary<T>(Dictionary<string, object?>? dictionary, params string[] keysPath)
    {
        if (dictionary is null)
        {
            return Fail("dictionary is null!", default(T));
        }

        // Takes one key per call and recurses with the rest. For the path "a", "b" the first call
        // finds the dictionary under "a", and the second converts the value under "b". An empty
        // path gives the default without a report.
        if (keysPath is not [var key, .. var rest])
        {
            return default;
        }

        bool found = dictionary.TryGetValue(key, out object? value);
        if (rest.Length == 0)
        {
            // A key that is present with a null value gives the default silently; only an absent
            // key is reported.
            return !found ? Fail($"No value found for key[{key}]", default(T)) : value is null ? default : CastValueFromJson<T>(value);
        }

        return !found ? Fail($"No key found! key[{key}]", default(T))
            : value is Dictionary<string, object?> inner ? GetValueFromJsonDictionary<T>(inner, rest)
            : Fail($"object is not Dictionary<string, object>! key[{key}]", default(T));
    }

    /// <summary>
    /// The result keeps the length and order of the input, because an item that cannot be converted
    /// becomes a default instead of being dropped.
    /// </summary>
    public static List<T?> GetListFromJsonList<T>(List<object?>? list) => list?.ConvertAll(CastValueFromJson<T>) ?? Fail("list is null!", new List<T?>());

    public static List<T?> GetListFromString<T>(string? text) =>
        string.IsNullOrEmpty(text) ? Fail("stringToParse is null or empty!", new List<T?>())
        : Json.Parse(text) is List<object?> list ? GetListFromJsonList<T>(list)
        : Fail("result not an of List<object> type!", new List<T?>());

    /// <summary>The member with this name, in any case, or this number.</summary>
    public static T GetEnumFromString<T>(string? text, T defaultValue)
        where T : struct, Enum => TryGetEnumFromString(text, out T value) && Enum.IsDefined(value) ? value : defaultValue;

    /// <summary>
    /// Any number that fits the enum's underlying type succeeds here, even when no member has it;
    /// GetEnumFromString adds the check for a defined member.
    /// </summary>
    public static bool TryGetEnumFromString<T>(string? text, out T value)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out value);

    /// <summary>
    /// Text out of range fails like text that is no number: "3000000000" as an int gives 0.
    /// </summary>
    private static T ParseNumber<T>(string text, NumberStyles style, string kind)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out T number) ? number : Fail($"Cant parse to {kind} stringValue[{text}]", T.Zero);
}
