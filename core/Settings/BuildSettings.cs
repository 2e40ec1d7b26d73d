using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZimoCore;

/// <summary>The two settings records. Their fields have different names, so one JSON object holds them both.</summary>
public sealed record BuildSettings(GameSettings Main, GameExtraSettings Extra)
{
    /// <param name="overlay">JSON laid over the packaged settings: objects are merged, anything else is replaced.</param>
    /// <exception cref="JsonException">The overlay is no JSON object, names an unknown setting, or has a value of the wrong kind.</exception>
    public static BuildSettings Load(IPackage package, string? overlay = null)
    {
        JsonObject settings = Packaged("Settings/Game");
        settings[nameof(GameExtraSettings.audiolClipPaths)] = Packaged("Settings/AudioClipPaths");
        settings[nameof(GameExtraSettings.audioEvents)] = Packaged("Settings/AudioEvents");
        if (overlay is not null)
        {
            JsonObject changes = Parse(overlay);
            if (changes.Select(change => change.Key).FirstOrDefault(name => !IsSetting(name)) is { } unknown)
            {
                throw new JsonException($"There is no setting \"{unknown}\".");
            }

            Merge(changes, settings);
        }

        string text = settings.ToJsonString();
        return new BuildSettings(JsonRecords.Read<GameSettings>(text)!, JsonRecords.Read<GameExtraSettings>(text)!);

        JsonObject Packaged(string path) => Parse(TextAsset.Read(package, path)?.Text ?? throw new JsonException($"The package has no {path}."));
    }

    private static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The settings must be one JSON object.");

    private static bool IsSetting(string name) => (typeof(GameSettings).GetField(name) ?? typeof(GameExtraSettings).GetField(name)) is not null;

    private static void Merge(JsonObject changes, JsonObject settings)
    {
        foreach ((string name, JsonNode? value) in changes)
        {
            if (value is JsonObject inner && settings[name] is JsonObject present)
            {
                Merge(inner, present);
            }
            else
            {
                settings[name] = value?.DeepClone() ?? throw new JsonException($"\"{name}\" cannot be null.");
            }
        }
    }
}
