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

    private static void CreateInstance(WeaponInstDescriptior descriptor, Vector2 position, List<int> spared)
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
        instance.AddMaskToWeapon(spared);
        Instances.Add(instance);
    }
}
