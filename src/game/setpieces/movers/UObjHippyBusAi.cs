namespace Quillmoot.Game.SetPieces;

/// <summary>An old camper that coughs into life, then trundles off leftwards.</summary>
public sealed class UObjHippyBusAi : MoverBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("start the engine");
    }

    public override void Use()
    {
        base.Use();
        PlayUseActiveSound();
        WindUp(() =>
        {
            HitAndRunTimer();
            Drive(new Vector2(-LaneLength, 0), seconds: 10).OnComplete(DeleteTimers);
        });
    }
}
