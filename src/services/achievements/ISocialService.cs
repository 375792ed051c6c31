namespace Quillmoot.Services;

/// <summary>A platform's player account and its achievements. Answers arrive through <see cref="ServiceCallbacks"/>.</summary>
public interface ISocialService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onResult);

    /// <summary>Raises an achievement to a percentage. Progress never falls, and a signed-out report is dropped.</summary>
    void ReportProgress(string id, double percent);

    void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> onLoaded);
}
