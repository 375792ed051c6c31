/*
 * Counts game events in memory and writes them to Steam as statistics. OnEnable hooks the
 * callbacks, OnFrame asks for the statistics until a request is accepted, and OnUserStatsReceived
 * fills the counts; before that, OnGameStateChange drops events. From then on, OnFrame unlocks
 * what has reached its threshold and stores when _mustStoreStats is set. A later receipt from the
 * service overwrites the counts in memory.
 */
using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Mirrors lifetime counters as Steam statistics, and unlocks the Steam achievements that they earn.</summary>
public sealed partial class SteamStatsAndAchievements : Component
{
    private const int EscapePoints = 200;

    /// <summary>
    /// Indexed by the event's enum value; the slots of events without a statistic stay 0.
    /// </summary>
    private readonly int[] _counts = new int[(int)EClientGameState.CompleteAchievement + 1];
    private bool _hasRequestedStats;
    private bool _statsAreValid;
    private bool _mustStoreStats;

    private static IUserStats Client => Application.Service<IUserStats>();

    /// <summary>Counts one event, provided that the statistics have arrived.</summary>
    public void OnGameStateChange(EClientGameState newState)
    {
        Log.Info($"OnGameStateChange valid={_statsAreValid} eNewState={newState}");
        if (!_statsAreValid)
            return;

        if (StatisticNames.ContainsKey(newState))
            _counts[(int)newState]++;
        if (newState == EClientGameState.EscapeFromCop)
            GameController.Instance.AddScoreEscape(EscapePoints, Lang.Transl("Escape"));
        _mustStoreStats = true;
    }

    /// <summary>The status line for a debug overlay.</summary>
    public string Render() => Client.IsRunning ? "" : "Steamworks not Initialized";

    protected override void OnEnable()
    {
        Client.StatsReceived += OnUserStatsReceived;
        Client.StatsStored += OnUserStatsStored;
        Client.AchievementStored += OnAchievementStored;
    }

    protected override void OnDisable()
    {
        Client.StatsReceived -= OnUserStatsReceived;
        Client.StatsStored -= OnUserStatsStored;
        Client.AchievementStored -= OnAchievementStored;
    }

    protected override void OnFrame()
    {
        if (!Client.IsRunning)
            return;

        // Asks again on each frame until a request is accepted, then no more. Acceptance is not
        // the answer: the values come by callback.
        _hasRequestedStats = _hasRequestedStats || Client.RequestCurrentStats();
        if (!_statsAreValid)
            return;

        foreach (var achievement in _achievements)
        {
            // An unlock adds to CompleteAllAchievements while the loop runs. If a row below that
            // achievement's makes the 25th, it unlocks on the next frame.
            if (!achievement.IsAchieved && _counts[(int)achievement.Counter] >= achievement.Threshold)
                UnlockAchievement(achievement);
        }

        if (!_mustStoreStats)
            return;

        // Every named statistic is written, changed or not. If the store is refused, the flag
        // stays set and the next frame tries again.
        foreach (var (counter, name) in StatisticNames)
            Client.SetStat(name, _counts[(int)counter]);
        _mustStoreStats = !Client.StoreStats();
    }

    /// <summary>
    /// Gives an existing save the character of an achievement already held, for instance one earned
    /// on another machine. Without a save it does nothing.
    /// </summary>
    private static void CheckOpenCharacterAndCompleteAchievement(Achievement_t achievement)
    {
        var saves = SaveGameController.Instance;
        if (achievement is { IsAchieved: true, Unlocks: { } character }
            && saves.SaveGameDataExists() && !saves.GetSaveGameData().IsOpenCharacter(character))
            saves.GetSaveGameData().OpenCharacter(character);
    }

    private static void OnAchievementStored(ulong gameId, string name, int progress, int goal)
    {
        if (gameId == Client.GameId)
            Log.Info(goal == 0 ? $"Achievement '{name}' unlocked!" : $"Achievement '{name}' progress callback, ({progress},{goal})");
    }

    private void UnlockAchievement(Achievement_t achievement)
    {
        Log.Info($"UnlockAchievement {achievement.ApiName}");
        // Marked first, so that the next frame does not unlock it again.
        achievement.IsAchieved = true;
        Client.SetAchievement(achievement.ApiName);
        // Counts this unlock towards the achievement for all the others, and sets the store flag;
        // Steam sends a set achievement to its server with the next store.
        OnGameStateChange(EClientGameState.CompleteAllAchievements);
        GameAnalyticsController.CompleteAchievementEvent(achievement.ApiName);
        if (achievement.Unlocks is { } character)
            SaveGameController.Instance.GetSaveGameData().OpenCharacter(character);
    }

    private void OnUserStatsReceived(ulong gameId, StatsResult result)
    {
        Log.Info($"OnUserStatsReceived{Client.IsRunning}");
        if (!Client.IsRunning || gameId != Client.GameId)
            return;

        if (result != StatsResult.Ok)
        {
            Log.Info($"RequestStats - failed, {result}");
            return;
        }

        _statsAreValid = true;
        Array.ForEach(_achievements, ReadAchievement);
        foreach (var (counter, name) in StatisticNames)
            _counts[(int)counter] = Client.GetStat(name);

        // The statistic may lag behind the achievements held. With 7 counted and 9 held, it is
        // raised to 9 and a store is due; with 9 counted and 7 held, it stays 9. The ref makes the
        // assignment reach the array.
        var held = _achievements.Count(achievement => achievement.IsAchieved);
        ref var counted = ref _counts[(int)EClientGameState.CompleteAllAchievements];
        _mustStoreStats |= counted < held;
        counted = Math.Max(counted, held);
        AchievementController.Instance.IsInitAchievements = true;
    }

    private static void ReadAchievement(Achievement_t achievement)
    {
        // Null means that the read failed, and the row then keeps what it had.
        if (Client.GetAchievement(achievement.ApiName) is not { } isAchieved)
        {
            Log.Warning($"SteamUserStats.GetAchievement failed for Achievement {achievement.Id}\nIs it registered in the Steam Partner site?");
            return;
        }

        achievement.IsAchieved = isAchieved;
        achievement.Name = Client.GetAchievementDisplayAttribute(achievement.ApiName, "name") ?? achievement.Name;
        achievement.Description = Client.GetAchievementDisplayAttribute(achievement.ApiName, "desc") ?? achievement.Description;
        CheckOpenCharacterAndCompleteAchievement(achievement);
    }

    // A rejected store has put the service's own values back, so they are read again.
    private void OnUserStatsStored(ulong gameId, StatsResult result)
    {
        if (result == StatsResult.InvalidParameter)
            OnUserStatsReceived(gameId, StatsResult.Ok);
    }
}
