namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Reports an achievement event, once for each character of the list.</summary>
public sealed class AchievementAction : NpcListTask
{
    /// <summary>The achievement or statistic.</summary>
    [MainField]
    public SteamStatsAndAchievements.EClientGameState Action { get; set; }

    /// <summary>How far the achievement advances; 1 unless above 0.</summary>
    public int Value { get; set; }

    protected override void ProcessNpc(NpcBase npc) => AchievementController.Instance.ProcessAchievement(Action, Math.Max(Value, 1));
}
