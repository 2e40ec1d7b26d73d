using System.Numerics;
using System.Text.Json;

namespace Zimo.Art.Hair;

/// <summary>One line of a hair layout file, which the hairstyles tool writes and the portraits read.</summary>
/// <param name="Position">"{x, y}" in half character units, y up.</param>
/// <param name="Rotation">Degrees clockwise from upright.</param>
/// <param name="Length">Percent of the sprite's height.</param>
public sealed record LayoutStrand(byte R, byte G, byte B, int ColorIndex, string Position, float Rotation, int Length, int State, Curl Style, bool IsFront)
{
    public static string FileOf(string assets, int child) => Path.Combine(assets, "data", "model", $"hair_character_{child}.json");

    public static LayoutStrand[] Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, LayoutStrand[]>>(File.ReadAllText(file), JsonSerializerOptions.Web)!["data"];

    public static void Write(string file, IEnumerable<LayoutStrand> strands)
    {
        IEnumerable<string> lines = strands.Select(strand => "  " + JsonSerializer.Serialize(strand, JsonSerializerOptions.Web));
        File.WriteAllText(file, $"{{\"data\": [\n{string.Join(",\n", lines)}\n]}}\n");
    }

    /// <summary>The position text for a root given in drawing coordinates.</summary>
    public static string PositionOf(Vector2 root) => $"{{{root.X / 2:0.0}, {-root.Y / 2:0.0}}}";

    /// <summary>The share of a strand's height that the game puts behind its root.</summary>
    public static float Pivot(int length) => 0.1f - (HeightOf(length) - 60) * 0.05f / 235;

    /// <summary>The distance from root to tip.</summary>
    public static float Reach(int length) => HeightOf(length) * (1 - Pivot(length));

    /// <summary>The SVG transform that lays a painted strand where the game shows this one.</summary>
    internal string Transform(bool mirrored)
    {
        float[] half = [.. Position.Trim('{', '}').Split(',').Select(float.Parse)];
        return $"translate({2 * half[0]} {-2 * half[1]}) rotate({Rotation}) "
            + $"scale({(mirrored ? -1 : 1)} {Length / 100f}) translate(0 {Pivot(Length) * StrandShape.Height})";
    }

    private static float HeightOf(int length) => length / 100f * StrandShape.Height;
}
