using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zimo.Platform;

/// <summary>JSON as plain values: string-keyed dictionaries, lists, strings, longs, doubles, booleans and null.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for text that is not JSON. Of a repeated key the last counts.</summary>
    public static object? Parse(string text) => Parse(text, out _);

    /// <param name="error">Why the text is not JSON; null when it is.</param>
    public static object? Parse(string text, out string? error)
    {
        error = null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return ToValue(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two stand for half a surrogate pair, escaped and bare.
            error = exception.Message;
            return null;
        }
    }

    /// <summary>Compact, with keys in the order they were added.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        Dictionary<string, object?> members = [];
        foreach (JsonProperty member in element.EnumerateObject())
        {
            members[member.Name] = ToValue(member.Value);
        }

        return members;
    }
}
