using System.Numerics;

namespace Zimo.Trailers;

/// <summary>A short film of a sample game's cover: two close looks, the hero's somersault, and the icon.</summary>
/// <param name="Name">Of the drawing, the score and the film.</param>
/// <param name="FirstLook">The point of the cover that the camera visits first.</param>
/// <param name="Cues">Sound effects, by file name.</param>
internal sealed record Trailer(string Name, Vector2 FirstLook, Vector2 SecondLook, (float Second, string Effect)[] Cues)
{
    public const float Seconds = 8;

    public static readonly Trailer[] All =
    [
        new("moon-picnic", new(440, 290), new(900, 470), [(1.2f, "page-left-1"), (3.1f, "giggle-1"), (4.7f, "whee-1"), (6.1f, "chosen-1")]),
        new("tickle-reef", new(440, 310), new(900, 380), [(1.3f, "giggle-2"), (3.1f, "giggle-3"), (4.7f, "whee-2"), (6.1f, "chosen-2")]),
        new("puddle-band", new(440, 450), new(900, 450), [(1.3f, "item-1"), (3.1f, "item-2"), (4.7f, "leap"), (6.1f, "chosen-3")]),
    ];
}
