namespace Zimo.Platform;

/// <summary>The app's one source of randomness, which a test can seed.</summary>
public static class Chance
{
    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => Runtime.Device.Random.Next(count);

    public static float Between(float from, float to) => float.Lerp(from, to, Runtime.Device.Random.NextSingle());

    public static Random NewGenerator() => new(Runtime.Device.Random.Next());

    /// <summary>Never seeded: it must differ from every other, in any run.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
