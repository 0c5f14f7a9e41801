/*
 * Repeats an action to time it or count its allocations, and picks a median or percentile by
 * sorting a copy of the samples.
 */
using System.Diagnostics;

namespace Larder.Playtest;

/// <summary>Takes measurements, and picks figures from them.</summary>
internal static class Samples
{
    public static double[] Milliseconds(int count, Action work)
    {
        var samples = new double[count];
        for (var i = 0; i < count; i++)
        {
            // Timestamps are plain numbers, so the timing itself allocates nothing for the work to
            // be blamed for.
            var began = Stopwatch.GetTimestamp();
            work();
            samples[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return samples;
    }

    /// <summary>What this thread allocates over some repeats.</summary>
    public static long Bytes(int count, Action work)
    {
        // The result is the total over the repeats, not an average, and misses what other threads
        // allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++) work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Whole-number division picks a real sample without interpolating: of 5 samples the median
        // is the third, and of 4 it is the upper middle one. The list must not be empty, and the
        // percent must be below 100.
        return sorted[sorted.Count * percent / 100];
    }
}
