namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Compares the length of a list with a number, after dropping those who have left the level.</summary>
public sealed class CheckListCount : ConditionTask
{
    public enum CondiditionE { LessThen, MoreThen, Equals }

    /// <summary>The tree's list of characters; the dead are dropped from it first.</summary>
    [MainField]
    public SharedNpcBaseAi? TargetList { get; set; }

    /// <summary>How its count is compared with <see cref="Value"/>.</summary>
    public CondiditionE Condition { get; set; } = CondiditionE.MoreThen;

    /// <summary>The count compared with.</summary>
    public int Value { get; set; }

    protected override TreeStatus OnUpdate()
    {
        TargetList?.Value.RemoveAll(ai => ai.Npc.IsDestructed);
        var count = TargetList?.Value.Count;
        var holds = Condition switch
        {
            CondiditionE.LessThen => count < Value,
            CondiditionE.MoreThen => count > Value,
            _ => count == Value,
        };
        return holds ? TreeStatus.Success : TreeStatus.Failure;
    }
}
