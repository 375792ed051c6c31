/*
 * Needs no user: a timer set in Init calls Use, which raises the blocker and starts a repeating
 * check, and the first check that ZombieMob confirms opens the way.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A barricade that holds until three zombies press against it.</summary>
public sealed class UObjDestructableBarrier : UObjectBase
{
    private const int ArmSteps = 100;
    private const int CheckSteps = 100;

    private SceneObject? Blocker => Normal?.Child("Collider");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("Start The Engine");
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
        if (!ZombieMob.Overwhelms(Owner))
            return;

        Blocker?.SetActive(false);
        ShowOnly(Used);
        // Ends the repeating check, which would otherwise go on after the barrier has fallen.
        DeleteTimers();
    }
}
