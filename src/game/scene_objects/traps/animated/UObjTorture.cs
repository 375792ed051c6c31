/*
 * Strikes directly within Use, without waiting for a clip as the animated traps do. A hit leaves
 * the device in its used state, with its timers deleted and a path scan requested.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A torture device that closes on the one guest who stands in it.</summary>
public sealed class UObjTorture : TrapBase
{
    private const int WeaponRadius = 8;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Weapon.SingleTarget = true;
        Award("tortured");
        // Registered once here, so the weapon's kill callback marks the victim of each kill.
        Weapon.OnKillList.Add(SetSpecialDead);
        Offer("start torture");
    }

    public override void Use()
    {
        base.Use();
        SparePlayer();
        if (IsAvailableVictim())
            InflictDamage();
    }

    private void InflictDamage()
    {
        Strike();
        if (Weapon.LastVictim is null)
        {
            // A miss resets the device, so that it can be tried again.
            Reset();
            return;
        }

        ShowOnly(Used);
        DeleteTimers();
        TargetController.NeedRescanAstar();
    }

    private void SetSpecialDead() => Weapon.LastVictim?.Status.IsSpecialDead = true;
}
