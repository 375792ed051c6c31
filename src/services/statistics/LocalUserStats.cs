/*
 * Keeps counters and unlocked achievements in memory and writes them to the file only in
 * StoreStats. Events are posted to the callback queue, so handlers run after the call that caused
 * them has returned.
 */
namespace Quillmoot.Services;

/// <summary>Counters and achievements in one file. Any name is accepted.</summary>
public sealed class LocalUserStats(string path, ServiceCallbacks callbacks, Action<string> warn) : IUserStats
{
    private readonly JsonFile<Record> _file = new(path, warn);
    /// <summary>
    /// Unlocks not yet announced. A failed save leaves them here, so the next successful one
    /// announces them.
    /// </summary>
    private readonly List<string> _newlyUnlocked = [];

    public event Action<ulong, StatsResult>? StatsReceived;

    public event Action<ulong, StatsResult>? StatsStored;

    public event Action<ulong, string, int, int>? AchievementStored;

    public bool IsRunning => true;

    public ulong GameId => 1;

    public bool RequestCurrentStats()
    {
        callbacks.Post(() => StatsReceived?.Invoke(GameId, StatsResult.Ok));
        return true;
    }

    public int GetStat(string name) => _file.Value.Stats.GetValueOrDefault(name);

    public void SetStat(string name, int value) => _file.Value.Stats[name] = value;

    public bool? GetAchievement(string name) => _file.Value.Achievements.Contains(name);

    public void SetAchievement(string name)
    {
        // Add is false for an achievement already held, so a repeated unlock is not announced
        // again.
        if (_file.Value.Achievements.Add(name))
            _newlyUnlocked.Add(name);
    }

    public string? GetAchievementDisplayAttribute(string name, string key) => null;

    public bool StoreStats()
    {
        var result = _file.Save() ? StatsResult.Ok : StatsResult.Fail;
        callbacks.Post(() => StatsStored?.Invoke(GameId, result));
        if (result == StatsResult.Ok)
        {
            // Posted after StatsStored, so handlers hear of the save first.
            _newlyUnlocked.ForEach(name => callbacks.Post(() => AchievementStored?.Invoke(GameId, name, 0, 0)));
            _newlyUnlocked.Clear();
        }

        // Means only that the request was taken; a failed write is reported through StatsStored.
        return true;
    }

    private sealed class Record
    {
        public Dictionary<string, int> Stats { get; init; } = [];

        public HashSet<string> Achievements { get; init; } = [];
    }
}
