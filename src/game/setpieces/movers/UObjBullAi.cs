namespace Quillmoot.Game.SetPieces;

/// <summary>A bull that, once angered, paws the ground and charges.</summary>
public sealed class UObjBullAi : MoverBase
{
    private const float HornRadius = 10;
    private const int QuickenSteps = 15;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("make bull angry");
        AnimationNormal = Normal?.Get<Animator>();
        StopNormalAnim = true;
        AddTimer(Rng.Range(100, 300), () => AnimationNormal?.Play(), oneShot: false);
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        Sounds.S_BULL_SCREAM.PlayAt(Owner);
        WindUp(Charge);
    }

    private void Charge()
    {
        var gallop = Used?.Get<Animator>();
        Sounds.S_BULL_STEP.PlayAt(Owner);
        AddTimer(RoadKillSteps, () => Crush(GetRaycastPosition(), HornRadius, scream: true), oneShot: false);
        Drive(new Vector2(LaneLength * Facing, 0), seconds: 5, Ease.InCubic).OnComplete(DeleteTimers);
        AddTimer(QuickenSteps, () => gallop?.Fps += 1, oneShot: false);
    }
}
