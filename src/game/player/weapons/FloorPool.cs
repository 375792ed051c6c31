/*
 * Strikes its own spot through DamageController every 15 fixed steps, until Remove stops the
 * timers and takes the slick out of sight.
 */
namespace Quillmoot.Game.Player;

/// <summary>A slick that keeps striking whoever is in it, until it has dried.</summary>
public sealed class FloorPool : WeaponInstBase
{
    private const int StrikeSteps = 15;
    private const int LifeSteps = 500;

    protected override void Arm(SceneObject clip) => Timers.Add(StrikeSteps, Strike, once: false);

    private void Strike()
    {
        DamageController.PlayDamageInPosition(Position, WeaponDamage);
        Timers.Add(LifeSteps, Remove);
    }

    private void Remove()
    {
        // The timers go first so that no strike lands while Hide plays. A slick without that
        // animation vanishes at once.
        Timers.Clear();
        if (Clip?.Get<Animator>() is not { } slick || !slick.HasClip("Hide"))
        {
            Clip?.SetActive(false);
            return;
        }

        slick.Play("Hide");
        slick.OnCompleted = () => slick.Owner.SetActive(false);
    }
}
