namespace Zimo.Platform;

/// <summary>Angles in degrees, counter-clockwise.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float Normalize(float angle)
    {
        float normal = angle - 360 * MathF.Floor(angle / 360);
        return normal < 360 ? normal : 0;
    }

    /// <summary>The shortest turn from one direction to another, between -180 and 180.</summary>
    public static float Turn(float from, float to)
    {
        float turn = Normalize(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle from the x axis to a vector.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float angle, Vector2 scale)
    {
        (float sin, float cos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
