namespace Quillmoot.Game.SetPieces;

/// <summary>Spilt lamp oil: once alight it burns whoever steps in it, the player too.</summary>
public sealed class UObjLampOilAi : MoverBase
{
    private const int Delay = 800; // steps that it burns
    private const float FireRadius = 12;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("set a fire");
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        Sounds.S_FIRE.PlayAt(Owner);
        AnimatorOf("Active").OnEvent = _ => Blaze();
        AddTimer(Delay, BurnOut);
    }

    // Each flare of the clip spreads the fire once more: the checks add up until it burns out.
    private void Blaze() =>
        AddTimer(RoadKillSteps, () => Crush(GetRaycastPosition(), FireRadius, scream: true, trace: false), oneShot: false);

    private void BurnOut()
    {
        ShowOnly(Used);
        DeleteTimers();
    }
}
