/*
 * Turns a JSON rig into arrays that are matched by index: bones, slots and, for each animation,
 * keys in that same order. Load parses the text, and the constructor copies out all it needs,
 * because the parsed document is disposed when Load returns. Bone and slot names serve only during
 * loading; after that BonePlayer fetches an animation by name and walks the arrays in step.
 */
using System.Globalization;
using System.Text.Json;

namespace Zimo.Platform;

/// <summary>A figure of sprites on jointed bones, with its named animations. assets/README.md describes the file.</summary>
public sealed class BoneRig
{
    private readonly Dictionary<string, BoneAnimation> _animations = [];

    private BoneRig(JsonElement file)
    {
        SpriteAtlas atlas = Resources.Require<SpriteAtlas>(Text(file, "atlas"));
        List<string> bones = Names(file, "bones"), slots = Names(file, "slots");
        // IndexOf gives -1 for a parent that is not in the list, and the player places such a bone
        // directly on its object.
        Bones = [.. file.GetProperty("bones").EnumerateArray().Select(bone => new Bone(
            bones.IndexOf(Text(bone, "parent")),
            new Vector2(Number(bone, "x", 0), Number(bone, "y", 0)),
            Number(bone, "rotation", 0),
            new Vector2(Number(bone, "scaleX", 1), Number(bone, "scaleY", 1))))];
        Slots = [.. file.GetProperty("slots").EnumerateArray().Select(slot => new Slot(bones.IndexOf(Text(slot, "bone")), Picture(Text(slot, "sprite"))))];

        foreach (JsonProperty animation in file.GetProperty("animations").EnumerateObject())
        {
            // Either member may be absent. Each bone and slot still gets its entry, with empty
            // keys that leave it at rest, so the indices stay aligned.
            JsonElement? boneKeys = Member(animation.Value, "bones"), slotKeys = Member(animation.Value, "slots");
            _animations[animation.Name] = new BoneAnimation(
                animation.Name,
                Number(animation.Value, "duration", 0),
                [.. bones.Select(bone => Member(boneKeys, bone)).Select(keys => new BoneKeys(Curve(keys, "x"), Curve(keys, "y"), Curve(keys, "rotation"), Curve(keys, "scaleX"), Curve(keys, "scaleY")))],
                [.. slots.Select(slot => Keys(Member(slotKeys, slot), value => Picture(value.GetString()!)))]);
        }

        Sprite? Picture(string name) => name == "" ? null : atlas.GetSprite(name) ?? throw new InvalidDataException($"The rig's atlas has no sprite [{name}]");
    }

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    /// <summary>Back to front.</summary>
    internal Slot[] Slots { get; }

    public static BoneRig Load(string path)
    {
        using var document = JsonDocument.Parse(Resources.Require<TextAsset>(path).Text);
        return new BoneRig(document.RootElement);
    }

    internal BoneAnimation Animation(string name) => _animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no animation [{name}]");

    /// <summary>
    /// A null parent gives null, so lookups can be chained through absent branches. A parent that
    /// is not a JSON object makes TryGetProperty throw.
    /// </summary>
    private static JsonElement? Member(JsonElement? parent, string name) => parent is { } found && found.TryGetProperty(name, out JsonElement member) ? member : null;

    private static string Text(JsonElement parent, string name) => Member(parent, name)?.GetString() ?? "";

    private static float Number(JsonElement parent, string name, float absent) => Member(parent, name)?.GetSingle() ?? absent;

    private static List<string> Names(JsonElement file, string list) => [.. file.GetProperty(list).EnumerateArray().Select(entry => Text(entry, "name"))];

    private static Key<float>[] Curve(JsonElement? bone, string name) => Keys(Member(bone, name), value => value.GetSingle());

    /// <summary>
    /// Each property name is a time, parsed the same way under any system language. Sampling scans
    /// forward and relies on the sorting: keys written as 1, 0.5 come out as 0.5, 1.
    /// </summary>
    private static Key<T>[] Keys<T>(JsonElement? keys, Func<JsonElement, T> read) => keys is { } found
        ? [.. found.EnumerateObject().Select(key => new Key<T>(float.Parse(key.Name, CultureInfo.InvariantCulture), read(key.Value))).OrderBy(key => key.Time)]
        : [];
}

internal sealed record Bone(int Parent, Vector2 Position, float Angle, Vector2 Scale);

internal sealed record Slot(int Bone, Sprite? Sprite);
