namespace Quillmoot.Game.Level;

/// <summary>The progress towards one achievement, which lasts until the list is built again.</summary>
public sealed class Achievement(SteamStatsAndAchievements.EClientGameState id, Action action)
{
    private int _progress;
    private bool _isComplete;

    public enum TypeE
    {
        /// <summary>Completes on the event that reaches the goal.</summary>
        Instant,

        /// <summary>Completes when a level is won with the goal reached.</summary>
        FinishLevel,
    }

    public SteamStatsAndAchievements.EClientGameState Id => id;

    public TypeE Type { get; init; }

    public int StartCount { get; init; }

    public int NeedCount { get; init; } = 1;

    /// <summary>Starts over after completing, so that it can complete again.</summary>
    public bool ResetOnComplete { get; init; }

    public int CurCount => StartCount + _progress;

    public void ProcessAchievement(int value)
    {
        if (_isComplete)
            return;

        _progress += value;
        CompleteIfDue(TypeE.Instant);
    }

    public void ProcessAchievementFinishLevel() => CompleteIfDue(TypeE.FinishLevel);

    public void ResetAchievement()
    {
        _progress = 0;
        _isComplete = false;
    }

    private void CompleteIfDue(TypeE moment)
    {
        if (_isComplete || Type != moment || CurCount < NeedCount)
            return;

        action();
        _isComplete = true;
        if (ResetOnComplete)
            ResetAchievement();
    }
}
