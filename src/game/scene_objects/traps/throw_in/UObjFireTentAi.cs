/*
 * Arms a throw-in trap in Init; once a victim lands, it changes to the Active look with flames and
 * InProgress, then runs the inherited handling.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A tent, set alight with its victim inside.</summary>
public sealed class UObjFireTentAi : FirePit
{
    private const int WeaponRadius = 35;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw a person in tent and kindle it", "tent combustion");
    }

    protected override void OnVictim(NpcBase victim)
    {
        ShowOnly(Active);
        ShowFlames(true);
        Owner.Child("InProgress")?.SetActive(true);
        base.OnVictim(victim);
    }
}
