namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives the player his controls, or takes them away.</summary>
public sealed class SwitchPlayerControll : ConditionTask
{
    [MainField]
    public bool CanControll { get; set; }

    protected override void OnStart() => NpcController.CanPlayerControll(CanControll);
}
