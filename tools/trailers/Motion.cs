/*
 * Works out an SVG drawing's pose from the second alone, with no state kept between frames. Pose
 * copies the drawing, asks Transform about each attribute of the parts below the root, and joins
 * the answers in attribute order. Ease also times the camera's moves.
 */
using System.Xml.Linq;

namespace Zimo.Trailers;

/// <summary>Moves the parts of a drawing as their data attributes say. At second 0 it is the drawing itself.</summary>
internal static class Motion
{
    private const float BlinkSeconds = 0.22f, SomersaultSeconds = 1, SomersaultHeight = 60;

    public static XElement Pose(XElement drawing, float second)
    {
        var posed = new XElement(drawing);
        foreach (XElement part in posed.Descendants())
        {
            if (string.Concat(part.Attributes().Select(attribute => Transform(attribute, second))) is { Length: > 0 } movement)
            {
                // Appended, so the movement acts in the part's own coordinates before the existing
                // transform puts it in place.
                part.SetAttributeValue("transform", (string?)part.Attribute("transform") + movement);
            }
        }

        return posed;
    }

    /// <summary>Rises smoothly from 0 to 1 between two moments.</summary>
    public static float Ease(float second, float from, float to) => (1 - float.CosPi(Math.Clamp((second - from) / (to - from), 0, 1))) / 2;

    private static string Transform(XAttribute attribute, float second)
    {
        switch (attribute.Name.LocalName)
        {
            case "data-sway" when Numbers(attribute) is [var x, var y, var degrees, var period]:
                float swing = float.SinPi(2 * second / period);
                return $" translate({x * swing:F2} {y * swing:F2}) rotate({degrees * swing:F2})";
            case "data-drift" when Numbers(attribute) is [var x, var y]:
                return $" translate({x * second:F2} {y * second:F2})";
            case "data-blink" when Numbers(attribute) is [var period]:
                // With a period of 4, the part starts to flatten at 3.78, is at a tenth of its
                // height at 3.89 and is whole again at 4.
                return $" scale(1 {1 - 0.9f * float.SinPi(Ease(second % period, period - BlinkSeconds, period)):F2})";
            case "data-somersault" when Numbers(attribute) is [var start]:
                float turn = Ease(second, start, start + SomersaultSeconds);
                // At turn 0.5 the part is half way round and its pivot 60 units up. Later turn
                // stays at 1, and 360 degrees looks like rest.
                return $" translate(0 {-SomersaultHeight * float.SinPi(turn):F2}) rotate({360 * turn:F2} 0 {SomersaultHeight})";
            // Reached when the count of numbers matched no case above, so it must stay below them.
            case "data-sway" or "data-drift" or "data-blink" or "data-somersault":
                throw new InvalidDataException($"{attribute} has the wrong count of numbers.");
            default:
                return "";
        }
    }

    private static float[] Numbers(XAttribute attribute) => [.. attribute.Value.Split(' ').Select(float.Parse)];
}
