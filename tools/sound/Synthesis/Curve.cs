namespace Zimo.Sound.Synthesis;

/// <summary>A value that changes with the seconds: an envelope, a glide or a filter sweep.</summary>
internal sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Eases from point to point, and holds the first and last values beyond them.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        int next = Array.FindIndex(points, point => point.Time > time);
        if (next <= 0)
        {
            return next == 0 ? points[0].Value : points[^1].Value;
        }

        var (from, to) = (points[next - 1], points[next]);
        double progress = (time - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, (1 - Math.Cos(Math.PI * progress)) / 2);
    });

    /// <summary>Rises from nothing to one at <paramref name="top"/> and is gone at <paramref name="end"/>.</summary>
    public static Curve Swell(double top, double end) => Through((0, 0), (top, 1), (end, 0));

    /// <summary>A quick rise, then a decay that has lost 60 dB after <paramref name="ring"/> seconds.</summary>
    public static Curve Strike(double ring, double attack = 0.002) =>
        Through((0, 0), (attack, 1)) * new Curve(time => Math.Pow(0.001, time / ring));

    /// <summary>Swings around one: vibrato on a pitch, tremolo on a level.</summary>
    public static Curve Wobble(double hertz, Curve depth) =>
        new(time => 1 + depth[time] * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Wanders around one, as hands, throats and water do.</summary>
    public static Curve Drift(Random random, double seconds, double hertz, double depth) => Through(
        [.. Enumerable.Range(0, (int)(seconds * hertz) + 2).Select(i => (i / hertz, 1 + random.Between(-depth, depth)))]);
}
