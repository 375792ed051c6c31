/*
 * Sets the limit for each budgeted figure and tells whether a value keeps it; the names must match
 * the keys that BenchCommand.Measure fills in.
 */
namespace Quillmoot.Dev.Bench;

/// <summary>A figure that a level must keep within, as the house does.</summary>
public sealed record Budget(string Figure, double Limit, bool IsLeast = false)
{
    private const double PeakMbOverBare = 120;

    public static IEnumerable<Budget> For(LevelFigures level, BareFigures bare) =>
    [
        new("simSpeed", 50, IsLeast: true),
        new("frameRatio", 2),
        new("worstFrameMs", 4),
        new("crowdRatio", 5),
        new("bytesPerFrame", 2048),
        new("restartMs", 150),
        new("peakMb", bare.PeakMb + PeakMbOverBare),
        new("leakMb", 5),
    ];

    /// <summary>
    /// The limit itself is still within budget: a restart of exactly 150 ms passes.
    /// </summary>
    public bool IsKeptBy(double value) => IsLeast ? value >= Limit : value <= Limit;
}
