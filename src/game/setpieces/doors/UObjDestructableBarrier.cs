namespace Quillmoot.Game.SetPieces;

/// <summary>A barricade that holds until three zombies press against it.</summary>
public sealed class UObjDestructableBarrier : UObjectBase
{
    private const int ArmSteps = 100;
    private const int CheckSteps = 100;

    private readonly NpcProbe _probe = new();

    private SceneObject? Blocker => Normal?.Child("Collider");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        StatusBarText = "Start The Engine";
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
        AddTimer(ArmSteps, Use);
    }

    public override void Use()
    {
        base.Use();
        AddTimer(CheckSteps, CheckForDestruction, oneShot: false);
        Blocker?.SetActive(true);
    }

    private void CheckForDestruction()
    {
        if (!_probe.IsMobbedByZombies(Owner.RequireChild("DestructionAnchor").Position.XY()))
            return;

        Blocker?.SetActive(false);
        Used?.SetActive(true);
        Normal?.SetActive(false);
        DeleteTimers();
    }
}
