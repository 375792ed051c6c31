/*
 * Checks how a bench run's budget overruns, its errors and the machine's load combine into a
 * verdict's name, exit code and note, by passing each case to Verdict.Of with a fixed core count.
 */
using Quillmoot.Dev.Bench;

namespace Quillmoot.Game.Tests;

public sealed class BenchVerdictTests
{
    /// <summary>
    /// The load is held against this number: 15.0 still fails outright, while 28.0 can make a run
    /// inconclusive.
    /// </summary>
    private const int Cores = 15;

    [Theory]
    [InlineData("", false, 30.0, "pass", Verdict.PassedCode)]
    [InlineData("5:worstFrameMs", false, 4.0, "fail", Verdict.FailedCode)]
    [InlineData("5:worstFrameMs 2:simSpeed", false, 28.0, "inconclusive", Verdict.InconclusiveCode)]
    [InlineData("5:worstFrameMs", false, 15.0, "fail", Verdict.FailedCode)] // as busy as it has cores, and no busier
    [InlineData("5:worstFrameMs", false, null, "fail", Verdict.FailedCode)] // a system that does not tell its load
    [InlineData("5:worstFrameMs 5:leakMb", false, 28.0, "fail", Verdict.FailedCode)] // memory is not slowed by others
    [InlineData("3:failed", false, 28.0, "fail", Verdict.FailedCode)]
    [InlineData("5:worstFrameMs", true, 28.0, "fail", Verdict.FailedCode)]
    [InlineData("", true, 2.0, "fail", Verdict.FailedCode)]
    public void OnlyTimesOverBudgetOnABusyMachineAreInconclusive(string over, bool hasErrors, double? load, string name, int exitCode)
    {
        // Removing empty entries turns "" into no overruns at all, where a plain split would give
        // one empty name.
        var verdict = Verdict.Of(over.Split(' ', StringSplitOptions.RemoveEmptyEntries), hasErrors, load, Cores);

        Assert.Equal((name, exitCode), (verdict.Name, verdict.ExitCode));
        if (name == "inconclusive")
            Assert.Equal("inconclusive: the load reached 28 on 15 cores, so 5:worstFrameMs 2:simSpeed may be the machine's and not the game's", verdict.Note);
    }
}
