namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A list task that runs until the first of its characters is done.</summary>
public abstract class NpcRunningTask : NpcListTask
{
    protected bool IsDone { get; private set; }

    protected override void OnStart()
    {
        // Somebody who has left the level will never report back.
        IsDone = Npcs.Exists(ai => ai.Npc.IsDestructed);
        base.OnStart();
    }

    protected override TreeStatus OnUpdate() => IsDone ? TreeStatus.Success : TreeStatus.Running;

    protected void Complete() => IsDone = true;
}
