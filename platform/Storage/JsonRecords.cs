using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zimo.Platform;

/// <summary>
/// JSON by field name: public fields, and private ones marked <see cref="JsonIncludeAttribute"/>, never properties.
/// Unknown keys are ignored and missing ones leave the field's default. Enums are read by name or number.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonSerializerOptions Reading = new(Writing)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
    };

    private static readonly JsonSerializerOptions Indenting = new(Writing) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Reading);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Writing);

    public static string WriteIndented<T>(T record) => JsonSerializer.Serialize(record, Indenting);

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(property);
        }
    }
}
