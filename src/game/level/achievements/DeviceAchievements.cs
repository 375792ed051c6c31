using Quillmoot.Services;
using Id = Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;

namespace Quillmoot.Game.Level;

/// <summary>Carries achievements to a phone's game service, and keeps the device's record of unlocked characters.</summary>
public abstract class DeviceAchievements
{
    private readonly ISocialService _service;
    private readonly Dictionary<Id, string> _achievementDictionary;

    protected DeviceAchievements(ISocialService service, Func<AchievementCatalog.Entry, string> idOnService)
    {
        _service = service;
        _achievementDictionary = AchievementCatalog.All.ToDictionary(entry => entry.Id, idOnService);

        // Later starts skip Init, as the player is still signed in; a character may have been earned elsewhere since.
        InitPlayersDictionary();
    }

    /// <summary>This reporter has started its sign-in.</summary>
    public bool IsInit { get; private set; }

    /// <summary>Signs in, unless the device is offline, and then restores the characters that the service knows of.</summary>
    public virtual void Init(Action? onSignedIn = null)
    {
        if (IsInit || !Application.IsOnline)
            return;

        _service.SignIn(succeeded =>
        {
            OnSignInResult(succeeded);
            if (!succeeded)
                return;

            InitPlayersDictionary();
            onSignedIn?.Invoke();
        });
        IsInit = true;
        EnterPointMainMenu.SetInitStatus(1);
    }

    public virtual void LogOut(Action? onSignedOut = null)
    {
    }

    /// <param name="progress">In percent.</param>
    public virtual void ProcessAchievement(Id type, double progress)
    {
        if (GetAchievementId(type) is { } id)
            _service.ReportProgress(id, progress);
    }

    /// <param name="progress">In steps.</param>
    public abstract void ProcessAchievementIncremental(Id type, int progress);

    public void OpenCharacter(NpcStatusData.PlayerTypeE type) => Settings.Set($"{type}", 1);

    public bool IsOpenCharacter(NpcStatusData.PlayerTypeE type) => Settings.GetInt($"{type}", 0) == 1;

    public string? GetAchievementId(Id type) => _achievementDictionary.GetValueOrDefault(type);

    public string? GetAchievementIdByPlayer(NpcStatusData.PlayerTypeE type) =>
        AchievementCatalog.All.FirstOrDefault(entry => entry.Unlocks == type) is { } entry ? GetAchievementId(entry.Id) : null;

    public double GetAchievementMaxCount(Id type) => AchievementCatalog.Find(type)?.Steps ?? AchievementCatalog.DefaultSteps;

    /// <summary>Asks the service how far an achievement has got. Signed out, the answer is "not at all".</summary>
    public void GetAchievementProgress(string? id, Action<AchievementProgress> onAnswer)
    {
        if (_service.IsSignedIn)
            _service.LoadAchievements(known => onAnswer(known.FirstOrDefault(progress => progress.Id == id)));
        else
            onAnswer(default);
    }

    public void GetAchievementCompleted(string? id, Action<bool> onAnswer) =>
        GetAchievementProgress(id, known => onAnswer(known.Completed));

    /// <summary>Asks the service whether a character has been earned, on whatever device.</summary>
    public void IsOpenCharacterInit(NpcStatusData.PlayerTypeE type, Action<bool> onAnswer) =>
        GetAchievementCompleted(GetAchievementIdByPlayer(type), onAnswer);

    /// <summary>Unlocks on this device every character whose achievement the service has as completed.</summary>
    public void InitPlayersDictionary()
    {
        if (!_service.IsSignedIn)
            return;

        Log.Info("[Google] Init dictionary");
        foreach (var character in Enum.GetValues<NpcStatusData.PlayerTypeE>())
        {
            IsOpenCharacterInit(character, isEarned =>
            {
                if (isEarned)
                    OpenCharacter(character);
            });
        }
    }

    protected virtual void OnSignInResult(bool succeeded)
    {
    }
}
