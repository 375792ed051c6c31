namespace Quillmoot.Game.SetPieces;

/// <summary>Spilt lamp oil: once alight it burns whoever steps in it, the player too.</summary>
public sealed class UObjLampOilAi : MoverBase
{
    private const int Delay = 800; // steps that it burns
    private const float FireRadius = 12;

    private bool _isAblaze;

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

    private void Blaze()
    {
        if (_isAblaze)
            return;

        _isAblaze = true;
        AddTimer(RoadKillSteps, () => Crush(GetRaycastPosition(), FireRadius, scream: true, trace: false), oneShot: false);
    }

    private void BurnOut()
    {
        ShowOnly(Used);
        DeleteTimers();
    }
}
