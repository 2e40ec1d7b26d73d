/*
 * Times repeated work and reduces the samples to a median or a percentile, both of which need at
 * least one sample.
 */
using System.Diagnostics;

namespace Zimo.Bench;

internal static class Samples
{
    /// <summary>The milliseconds that each of so many runs takes.</summary>
    public static double[] Time(int count, Action work)
    {
        double[] times = new double[count];
        // The ref writes each result straight into the array.
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>
    /// Rounds the rank down: of 2000 samples, the 99th percentile is index 1999 * 99 / 100 = 1979.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double Median(this IEnumerable<double> samples)
    {
        // With five samples both indexes are 2; with four they are 1 and 2, whose mean is taken.
        double[] sorted = [.. samples.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
