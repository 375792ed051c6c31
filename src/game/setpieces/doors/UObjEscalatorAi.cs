namespace Quillmoot.Game.SetPieces;

/// <summary>Carries everyone who stands in the station's escalator room to the right.</summary>
public sealed class UObjEscalatorAi : UObjectBase
{
    private const int RefreshSteps = 3;

    private static readonly Vector2 Push = new(0.9f, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Deactivate();
        AddTimer(RefreshSteps, MoveNpc, oneShot: false);
    }

    private static void MoveNpc()
    {
        foreach (var npc in AreaManager.GetNpcsInDirectTargetAreas(AreaManager.Areas.Metro_Escalator))
        {
            if (npc.Clip.Get<CharacterMover>() is { } mover)
                mover.Move(Push);
            else
                npc.Clip.Position += new Vector3(Push, 0);
        }
    }
}
