namespace Quillmoot.Services;

/// <summary>The phone platform's game services: an account that can also sign out, count in steps and show its own list.</summary>
public interface IGameServices : ISocialService
{
    /// <summary>Tells the service which achievements the game has.</summary>
    void Register(IEnumerable<AchievementDefinition> achievements);

    void SignOut();

    void IncrementAchievement(string id, int steps);

    void ShowAchievements();
}
