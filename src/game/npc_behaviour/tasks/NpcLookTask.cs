namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A list task that changes how characters look, and may be given its list as a variable reference.</summary>
public abstract class NpcLookTask : NpcListTask
{
    public SharedNpcBaseAi? Cache { get; set; }

    protected override List<NpcBaseAi> Npcs => Cache?.Value ?? base.Npcs;
}
