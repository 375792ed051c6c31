using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>The real game, for one test. It is closed when the test ends, and an error in its log fails the test.</summary>
public sealed partial class TestGame : Playthrough
{
    private static TestGame? _running;

    private readonly ConcurrentQueue<string> _log;

    private TestGame(HeadlessOptions options, ConcurrentQueue<string> log)
        : base(TestContent.Library, options with { MoreCode = [typeof(TestGame).Assembly], LogWriter = (_, line) => log.Enqueue(line) })
    {
        _log = log;
        _running = this;
    }

    /// <summary>Everything logged so far, by any thread.</summary>
    public IReadOnlyList<string> LogLines => _log.ToArray();

    public string DataFolder => Host.DataFolder;

    /// <summary>
    /// A game with no scene yet: set it up, then <see cref="Playthrough.Launch"/> or <see cref="Enter"/> it, or use it bare.
    /// </summary>
    public static TestGame Create(int seed = 1, string? dataFolder = null, string language = "en")
    {
        Assert.True(
            FreshProgram.IsCurrent && _running is null,
            "One game to a test, and the test must be a [GameFact] or a [GameTheory] of plain rows.");
        return new TestGame(new HeadlessOptions { Seed = seed, DataFolder = dataFolder, SystemLanguage = language }, new());
    }

    /// <summary>A game that has come through the real start-up into a level, with the player in control.</summary>
    /// <param name="level">A fixture under "Levels/" to play in the place of the campaign level's own template.</param>
    public static TestGame Start(
        string? level = null, int seed = 1, int campaign = 1, NpcStatusData.PlayerTypeE character = NpcStatusData.PlayerTypeE.Common) =>
        Create(seed).Enter(level, campaign, character);

    /// <inheritdoc cref="Start"/>
    public TestGame Enter(string? level = null, int campaign = 1, NpcStatusData.PlayerTypeE character = NpcStatusData.PlayerTypeE.Common)
    {
        if (level is not null)
            UseLevel(campaign, level);
        LaunchAtLevel(campaign, character);
        RunUntil(() => IsInLevel);
        return this;
    }

    /// <summary>Puts a fixture under "Levels/" in the place of a campaign level.</summary>
    public void UseLevel(int campaign, string level) => World.Overlays[LevelPath(campaign)] = "Levels/" + level;

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Fails the test when the condition has not come true in time.</summary>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var framesLeft = withinSeconds * Time.FramesPerSecond; !condition(); framesLeft--)
        {
            Assert.True(framesLeft > 0, $"Still not true after {withinSeconds} s: {description}");
            Step();
        }
    }

    /// <summary>For a test that expects errors: returns those logged so far, which then no longer fail it.</summary>
    public IReadOnlyList<string> TakeErrors() => World.Log.TakeErrors();

    /// <summary>For a test that asks for what is not there: returns the paths missed so far, which then no longer fail it.</summary>
    public IReadOnlyList<string> TakeMissing()
    {
        string[] missing = [.. MissingResources];
        MissingResources.Clear();
        return missing;
    }

    /// <summary>Ends the test's game, if it started one. What the game logged is often the cause of the test's own failure.</summary>
    internal static void Finish(Exception? failure)
    {
        _running?.Dispose();
        if (_running?.World.Log.Errors is [_, ..] errors)
            throw new XunitException($"The game logged:\n{string.Join('\n', errors.Take(5))}", failure);
        if (_running?.MissingResources is { Count: > 0 } missing)
            throw new XunitException($"The game asked for what is missing: {string.Join(", ", missing.Take(5))}", failure);
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }
}
