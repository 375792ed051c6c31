using System.Globalization;

namespace Quillmoot.Dev.Bench;

/// <summary>
/// What a sweep's figures say. A machine that is busier than it has cores slows every frame by what others do on it, so a time
/// figure over its budget then says nothing about the game; a figure of memory or an error still does.
/// </summary>
public sealed record Verdict(string Name, int ExitCode, string Note)
{
    public const int PassedCode = 0;
    public const int FailedCode = 1;
    public const int InconclusiveCode = 3;

    private static readonly string[] TimeFigures = ["simSpeed", "frameRatio", "worstFrameMs", "crowdRatio", "restartMs"];

    /// <param name="overBudget">Each figure over its budget as <c>level:figure</c>, and each level that failed as <c>level:failed</c>.</param>
    /// <param name="hasErrors">Whether any level logged an error or asked for content that is missing.</param>
    /// <param name="load">The highest load average seen while measuring, if the system tells it.</param>
    /// <param name="cores">The machine's logical cores.</param>
    public static Verdict Of(IReadOnlyList<string> overBudget, bool hasErrors, double? load, int cores)
    {
        var onlyTime = overBudget.All(entry => TimeFigures.Contains(entry[(entry.IndexOf(':', StringComparison.Ordinal) + 1)..]));
        if (hasErrors || overBudget.Count == 0 || !onlyTime || !(load > cores))
        {
            return hasErrors || overBudget.Count > 0
                ? new("fail", FailedCode, "")
                : new("pass", PassedCode, "");
        }

        return new("inconclusive", InconclusiveCode, string.Create(
            CultureInfo.InvariantCulture,
            $"inconclusive: the load reached {load:0.##} on {cores} cores, so {string.Join(' ', overBudget)} may be the machine's and not the game's"));
    }
}
