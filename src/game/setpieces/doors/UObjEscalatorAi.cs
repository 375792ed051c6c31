namespace Quillmoot.Game.SetPieces;

/// <summary>Carries everyone who stands in the station's escalator room to the right.</summary>
public sealed class UObjEscalatorAi : UObjectBase
{
    private const int Refresh = 3; // steps between two pushes
    private const float Speed = 0.9f; // units a push

    private static readonly Vector2 Push = new(Speed, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Deactivate();
        AddTimer(Refresh, MoveNpc, oneShot: false);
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
