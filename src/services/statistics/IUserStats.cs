namespace Quillmoot.Services;

/// <summary>A store client's lifetime counters and achievements. Events come through <see cref="ServiceCallbacks"/>.</summary>
public interface IUserStats
{
    /// <summary>Carries the game's id and the result.</summary>
    event Action<ulong, StatsResult>? StatsReceived;

    /// <summary>Carries the game's id and the result.</summary>
    event Action<ulong, StatsResult>? StatsStored;

    /// <summary>Carries the game's id, the achievement's name, and its progress and goal, which are 0 for an unlock.</summary>
    event Action<ulong, string, int, int>? AchievementStored;

    bool IsRunning { get; }

    ulong GameId { get; }

    /// <summary>False when the request is refused.</summary>
    bool RequestCurrentStats();

    int GetStat(string name);

    void SetStat(string name, int value);

    /// <summary>Null when the service has no such achievement.</summary>
    bool? GetAchievement(string name);

    void SetAchievement(string name);

    /// <summary>The service's own "name" or "desc" of an achievement, if it has one.</summary>
    string? GetAchievementDisplayAttribute(string name, string key);

    /// <summary>Makes what was set permanent. False when the request is refused.</summary>
    bool StoreStats();
}
