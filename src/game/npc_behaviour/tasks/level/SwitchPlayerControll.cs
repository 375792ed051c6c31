namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives the player his controls, or takes them away.</summary>
public sealed class SwitchPlayerControll : ConditionTask
{
    /// <summary>Whether the player steers again, or is held still.</summary>
    [MainField]
    public bool CanControll { get; set; }

    protected override void OnStart() => NpcController.CanPlayerControll(CanControll);
}
