/*
 * Runs in two stages told apart by _waitForVictim: the first InflictDamage only starts the saw,
 * and later ones go on to the inherited strike. A miss leads straight back to ActivateTrap, while
 * LaunchAnimation hands Disarm to PlayInProgress, and Disarm makes the saw usable again.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A bench saw: the first use starts it, and every later one feeds it.</summary>
public sealed class UObjSawAi : ThrowInTrap
{
    private const int WeaponRadius = 50;

    private bool _waitForVictim;
    private bool _bloodied;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "activate", "person is sliced", Sounds.S_CHAINSAW_KILL);
    }

    protected override void InflictDamage()
    {
        if (_waitForVictim)
        {
            base.InflictDamage();
            return;
        }

        _waitForVictim = true;
        Reset();
        ActivateTrap();
    }

    protected override void OnMiss() => ActivateTrap();

    protected override void LaunchAnimation()
    {
        ShowOnly(null);
        PlayInProgress(Disarm);
    }

    private void Disarm()
    {
        _bloodied = true;
        Reactivate();
        CanUse = true;
        ActivateTrap();
    }

    private void ActivateTrap()
    {
        // Nothing clears _bloodied, so from the first Disarm on the saw keeps the Used look and
        // its highlight.
        var look = _bloodied ? Used : Active;
        ShowOnly(look);
        HighLight = Owner.Child(_bloodied ? "UsedHighlight" : "ActiveHighlight");
        AnimationNormal = look?.Get<Animator>();
        AnimationHighLight = HighLight?.Get<Animator>();
        StatusBarText = "throw person on saw";
        Sounds.S_CHAINSAW.Play(loop: true);
    }
}
