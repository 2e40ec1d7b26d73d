/*
 * Turns the effects into two JSON files: one gives the path of each clip, the other lists under
 * each event the clips that belong to it. The text is put together by hand, so names must be such
 * as need no JSON escaping.
 */
using Zimo.Sound.Recipes;

namespace Zimo.Sound.Output;

/// <summary>The tables by which the game finds clips and events, written from the recipes so that they always agree.</summary>
internal static class SettingsFiles
{
    public static void Write(string folder, IReadOnlyList<Effect> effects)
    {
        var paths = effects.Select(effect => $$"""    { "name": "{{effect.Name}}", "path": "Effects/{{effect.File}}" }""");
        // GroupBy keeps the order in which events first appear, and clips their order within, so
        // the same effects give the same text. A clip without an event stands in the path table
        // alone.
        var events = effects.Where(effect => effect.Event is not null).GroupBy(effect => effect.Event).Select(clips =>
        {
            string steps = string.Join(", ", clips.Select(clip => $$"""{ "audioClipId": "{{clip.Name}}" }"""));
            return $$"""  "{{clips.Key}}": { "simultaneousConfigs": [{ "stepConfigs": [{{steps}}] }] }""";
        });

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "AudioClipPaths.json"), $"{{\n  \"paths\": [\n{string.Join(",\n", paths)}\n  ]\n}}\n");
        File.WriteAllText(Path.Combine(folder, "AudioEvents.json"), $"{{\n{string.Join(",\n", events)}\n}}\n");
    }
}
