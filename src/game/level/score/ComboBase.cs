using static Quillmoot.Game.Level.ComboTableController;
using static Quillmoot.Game.Level.SteamStatsAndAchievements;

namespace Quillmoot.Game.Level;

/// <summary>Counts kills inside a window that restarts with each of them, and scores two or more when it runs out.</summary>
public class ComboBase
{
    private const int ShortestWindowSteps = 40;

    /// <summary>What a streak of the player's own kills earns. Each achievement is named after a shorter streak than it takes.</summary>
    private static readonly Dictionary<int, (ComboTableE Plate, EClientGameState? Event)> Streaks = new()
    {
        [5] = (ComboTableE.Combo, null),
        [10] = (ComboTableE.Combo, EClientGameState.Kill5PeopleInRow),
        [15] = (ComboTableE.Danger, EClientGameState.Kill10PeopleInRow),
        [20] = (ComboTableE.Danger, EClientGameState.Kill15PeopleInRow),
    };

    private readonly StepTimers _window = new();
    private readonly ComboTypeE _type;
    private readonly string _subtype;
    private int _killCount;

    public ComboBase(ComboTypeE type, string subtype)
    {
        (_type, _subtype) = (type, subtype);
        FrameCreator.AddFixed(_window.Process);
    }

    public enum ComboTypeE { SingleKill, MultipleKill, WithoutPolice, ByRoom }

    /// <summary>The window after the first kill, in steps.</summary>
    protected virtual int TimerDuration => 100;

    /// <summary>The steps by which each further kill shortens it.</summary>
    protected virtual int TimerDurationMod => 0;

    /// <summary>For each kill.</summary>
    protected virtual int Points => 12;

    public bool IsComboByTypeSubType(ComboTypeE type, string? subtype) => type == _type && (subtype is null || subtype == _subtype);

    public void AddKill()
    {
        _window.Clear();
        _window.Add(Math.Max(TimerDuration - TimerDurationMod * _killCount, ShortestWindowSteps), OnComplete);
        _killCount++;
        ShowComboTable();
        GameController.Instance.GuiComboController.UpdateComboMult(_killCount);
    }

    /// <summary>Ends the window now.</summary>
    public void CompleteCombo()
    {
        _window.Clear();
        OnComplete();
    }

    public void Destruct() => FrameCreator.RemoveFixed(_window.Process);

    private void OnComplete()
    {
        if (_killCount >= 2)
            GameController.Instance.AddComboScore(_killCount * Points);
        _killCount = 0;
    }

    private void ShowComboTable()
    {
        if (_type != ComboTypeE.SingleKill || !Streaks.TryGetValue(_killCount, out var reward))
            return;

        GameController.Instance.ComboTableController.ShowComboTableAnimation(reward.Plate);
        if (reward.Event is { } achievement)
            AchievementController.Instance.ProcessAchievement(achievement);
    }
}
