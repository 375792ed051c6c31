/*
 * Strikes its own spot through DamageController every 15 fixed steps, once WeaponInstBase.Create
 * has called Arm, and reads its weapon's VictimsCount to tell when it has taken enough.
 */
namespace Quillmoot.Game.Player;

/// <summary>A live puddle. It kills whoever steps in, until it has taken three or has dried.</summary>
public sealed class ElectrisityFloorPool : WeaponInstBase
{
    private const int StrikeSteps = 15;
    private const int LifeSteps = 300;
    private const int MostVictims = 3;

    private SceneObject? _flash;
    private bool _hasSounded;

    protected override void Arm(SceneObject clip)
    {
        _flash = clip.Child("Flash");
        Timers.Add(StrikeSteps, Strike, once: false);
    }

    private void Strike()
    {
        // The count is checked before a strike that hits everybody in reach, so it can pass three:
        // with two dead, two more victims at once make four.
        if (WeaponDamage.VictimsCount >= MostVictims)
            Remove();
        else
            DamageController.PlayDamageInPosition(Position, WeaponDamage);

        _flash?.SetActive(true);
        Timers.Add(LifeSteps, Remove);
        if (!_hasSounded && IsPlayerInEarshot)
            Sounds.S_ELECTRICITY.Play(loop: true);
        _hasSounded = true;
    }

    private void Remove()
    {
        _flash?.SetActive(false);
        Timers.Clear();
        // A repeated call finds Hide already set and does not restart it.
        if (Clip?.Get<Animator>() is { ClipName: not "Hide" } puddle)
            puddle.Play("Hide");
        Sounds.S_ELECTRICITY.Stop();
    }
}
