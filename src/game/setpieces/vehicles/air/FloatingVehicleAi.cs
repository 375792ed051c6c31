namespace Quillmoot.Game.SetPieces;

/// <summary>A vehicle whose body bobs in the air over a shadow that grows with its height.</summary>
public abstract class FloatingVehicleAi : NpcVehicleBaseAi
{
    private const int ShadowSteps = 3;

    protected override bool CanRoadKill => false;

    protected abstract SceneObject Body { get; }

    protected virtual (float Height, float Seconds) Bob => (5, 0.8f);

    /// <summary>The shadow's scale is its distance from the body divided by <c>Divisor</c>, plus <c>Least</c>.</summary>
    protected virtual (float Divisor, float Least) ShadowGrowth => (90, 0.8f);

    protected virtual float ApproachSeconds => 10;

    /// <summary>How long the crew takes to climb out.</summary>
    protected virtual int ReleaseSteps => 100;

    protected SceneObject? Shadow => Owner.Child("Shadow");

    public override void Init()
    {
        base.Init();
        Tween.MoveLocal(Body, new Vector3(0, Bob.Height, 0), Bob.Seconds).Relative().Looped(-1, LoopType.Yoyo);
    }

    protected override void Approach() => MoveTo(GetArrivalPoint(), ApproachSeconds, Ease.OutSine, Hover);

    protected override void Depart() => MoveTo(GetLeavePoint(), seconds: 5, Ease.InOutSine, Reset);

    protected override void StartIdleTimers() => AddTimer(ShadowSteps, ScaleShadow);

    /// <summary>What the vehicle does once it has arrived.</summary>
    protected virtual void Hover()
    {
        Park();
        AddTimer(ReleaseSteps, GenerateNpc, oneShot: true);
    }

    protected virtual void ScaleShadow()
    {
        if (Shadow is { } shadow)
            shadow.LocalScale = new Vector2(Vector3.Distance(shadow.Position, Body.Position) / ShadowGrowth.Divisor + ShadowGrowth.Least);
    }
}
