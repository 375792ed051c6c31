namespace Quillmoot.Game.SceneObjects;

/// <summary>An animated trap that can be used over and over, but needs a long rest after its third victim.</summary>
public abstract class TiringTrap(string statusText) : AnimatedTrap
{
    private const int Kills = 3; // victims before a rest

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillingHorse);
        Award();
        Offer(statusText);
    }

    protected abstract void Rest();

    protected override void InflictDamage()
    {
        Strike();
        if (Weapon.KilledCount == 0)
            PlayerSays(NeedVictimText);
    }

    protected override void OnClipCompleted()
    {
        ShowOnly(Normal);
        if (Weapon.VictimsCount < Kills)
        {
            Reset();
            return;
        }

        Weapon.VictimsCount = 0;
        Rest();
    }
}
