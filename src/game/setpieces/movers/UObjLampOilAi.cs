namespace Quillmoot.Game.SetPieces;

/// <summary>Spilt lamp oil: once alight it burns whoever steps in it, the player too.</summary>
public sealed class UObjLampOilAi : MoverBase
{
    private const int BurnSteps = 800;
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
        Normal?.SetActive(false);
        Active?.SetActive(true);
        Sounds.S_FIRE.PlayAt(Owner);
        Active?.Require<Animator>().OnEvent = _ => Blaze();
        AddTimer(BurnSteps, BurnOut);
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
        _isAblaze = false;
        Active?.SetActive(false);
        Used?.SetActive(true);
        DeleteTimers();
    }
}
