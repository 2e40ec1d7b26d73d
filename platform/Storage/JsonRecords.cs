using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zimo.Platform;

/// <summary>
/// JSON by field name: public fields, and private ones marked <see cref="JsonIncludeAttribute"/>, never properties.
/// Unknown keys are ignored and missing ones leave the field's default. Enums are read by name or number.
/// A key whose value is null reads as if it were not there. A null entry of a list stays, for the caller to judge.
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
    public static T? Read<T>(string text) =>
        text.Contains("null", StringComparison.Ordinal) ? JsonSerializer.Deserialize<T>(WithoutNulls(text), Reading) : JsonSerializer.Deserialize<T>(text, Reading);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Writing);

    public static string WriteIndented<T>(T record) => JsonSerializer.Serialize(record, Indenting);

    /// <summary>The text as UTF-8, with every key whose value is null left out.</summary>
    private static ReadOnlySpan<byte> WithoutNulls(string text)
    {
        byte[] input = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(input);
        var output = new ArrayBufferWriter<byte>(input.Length);
        using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { Encoder = Writing.Encoder }))
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        writer.WriteStartObject();
                        break;
                    case JsonTokenType.EndObject:
                        writer.WriteEndObject();
                        break;
                    case JsonTokenType.StartArray:
                        writer.WriteStartArray();
                        break;
                    case JsonTokenType.EndArray:
                        writer.WriteEndArray();
                        break;
                    case JsonTokenType.PropertyName:
                        Utf8JsonReader value = reader;
                        if (value.Read() && value.TokenType == JsonTokenType.Null)
                        {
                            reader.Read();
                        }
                        else
                        {
                            writer.WritePropertyName(NameOf(reader));
                        }

                        break;
                    default:
                        writer.WriteRawValue(input.AsSpan((int)reader.TokenStartIndex, (int)(reader.BytesConsumed - reader.TokenStartIndex)), skipInputValidation: true);
                        break;
                }
            }
        }

        return output.WrittenSpan;
    }

    /// <exception cref="JsonException">The name escapes half a character.</exception>
    private static string NameOf(Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException broken)
        {
            throw new JsonException(broken.Message, broken);
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(property);
        }
    }
}
