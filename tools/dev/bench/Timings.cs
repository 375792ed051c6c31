/*
 * Times repeated work with the stopwatch and reduces the times to a median or percentile.
 */
using System.Diagnostics;

namespace Quillmoot.Dev.Bench;

public static class Timings
{
    /// <summary>
    /// The highest the whole process has reached so far, so it never falls between readings.
    /// </summary>
    public static double PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    /// <summary>The milliseconds that each of so many runs takes; what is done <paramref name="between"/> them is not counted.</summary>
    public static double[] Of(int runs, Action work, Action? between = null)
    {
        var milliseconds = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            between?.Invoke();
        }

        return milliseconds;
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>
    /// Takes the nearest rank, without interpolating: of five values the median is index ceil(2.5)
    /// - 1 = 2. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }
}
