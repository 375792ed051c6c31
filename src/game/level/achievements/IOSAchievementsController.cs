using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Reports achievements to Apple Game Center, which takes percentages only.</summary>
public sealed class IOSAchievementsController() : DeviceAchievements(Application.Service<ISocialService>(), entry => entry.AppleId)
{
    private readonly Dictionary<SteamStatsAndAchievements.EClientGameState, int> _stepsAwaitingAnswer = [];

    public override void ProcessAchievementIncremental(SteamStatsAndAchievements.EClientGameState type, int progress)
    {
        // Increments made before the answer comes share it; each on its own would add to the same old figure.
        if (!_stepsAwaitingAnswer.TryAdd(type, progress))
        {
            _stepsAwaitingAnswer[type] += progress;
            return;
        }

        GetAchievementProgress(GetAchievementId(type), known =>
        {
            _stepsAwaitingAnswer.Remove(type, out var steps);
            var goal = GetAchievementMaxCount(type);
            var done = Math.Round(known.Percent * goal / 100) + steps;
            ProcessAchievement(type, Math.Min(done * 100 / goal, 100));
        });
    }
}
