using System.Runtime.CompilerServices;

namespace Quillmoot.Game.Tests;

// Waiting for other threads and processes, which game time does not hurry.
public sealed partial class TestGame
{
    // Only there so that a broken test ends.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Waits with the game standing still.</summary>
    public static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Never came true: {description}");

    /// <summary>Waits with the game running, for as many frames as that takes.</summary>
    public void RunAwaiting(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "") => Await(() =>
    {
        Step();
        Thread.Sleep(1);
        return condition();
    }, description);

    /// <summary>How often a line has been logged.</summary>
    public int TimesLogged(string line) => _log.Count(logged => logged == line);
}
