namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Puts a scene object down at each character's feet.</summary>
public sealed class DropObject : NpcListTask
{
    /// <summary>The object's template, under "Objects/".</summary>
    [MainField]
    public string Path { get; set; } = "";

    protected override void ProcessNpc(NpcBase npc) =>
        UObjectsController.CreateUObj(npc.Clip.Position.X, npc.Clip.Position.Y, Path, dynamicContainer: true);
}
