namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Whether anybody who counts towards the level's kills has died yet.</summary>
public sealed class SomeoneHasDied : ConditionTask
{
    protected override TreeStatus OnUpdate() => GameController.Instance.Killed > 0 ? TreeStatus.Success : TreeStatus.Failure;
}
