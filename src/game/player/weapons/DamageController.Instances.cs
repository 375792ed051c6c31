namespace Quillmoot.Game.Player;

public static partial class DamageController
{
    private static readonly List<WeaponInstBase> Instances = [];

    /// <summary>Ends the level's slicks and grenades, spent ones included.</summary>
    public static void DestroyAllWeaponInst()
    {
        Instances.ForEach(instance => instance.Destruct());
        Instances.Clear();
    }

    private static void CreateInstance(WeaponInstDescriptior descriptor, Vector2 position, Weapon source)
    {
        WeaponInstBase? instance = descriptor.InstBehaviour switch
        {
            Weapon.WeaponInstBehaviourE.ThrowableObject => new SmokeGrenade(),
            Weapon.WeaponInstBehaviourE.WaterSlickWithElectricity => new ElectrisityFloorPool(),
            _ => null,
        };
        if (instance is null)
        {
            Log.Info("Please create inst properly");
            return;
        }

        instance.Create(descriptor, position + descriptor.InstPostitionOffset);
        instance.AddMaskToWeapon(source.MaskId);

        // What a strike leaves behind kills in its name: each of those kills pays the strike's award and counts among its victims.
        instance.WeaponDamage.OnKillList.Add(() =>
        {
            RunKillActions(source);
            source.VictimsCount++;
        });
        Instances.Add(instance);
    }
}
