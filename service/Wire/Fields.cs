namespace Zimo.Service;

/// <summary>Reads a request's fields, and refuses the request when one is missing or of the wrong kind.</summary>
internal static class Fields
{
    public static T Required<T>(this JsonObject fields, string key) => fields[key] switch
    {
        T node => node,
        JsonValue value when value.TryGetValue(out T? plain) => plain,
        _ => throw Refusal.BadField(key),
    };

    /// <summary>Null for a missing, null or empty text.</summary>
    public static string? OptionalText(this JsonObject fields, string key) =>
        fields[key] is not null && fields.Required<string>(key) is { Length: > 0 } text ? text : null;
}
