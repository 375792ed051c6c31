namespace Quillmoot.Game.SceneObjects;

/// <summary>A rope that holds a load. It holds on until there is someone at the effect point.</summary>
public sealed class UObjRoofBreakRopeAi : InstantTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamageAccidentReportedCovered, sound: Sounds.S_MAN_SCREAM_11);
        Award("free fall");
        Offer("cut the rope");
    }

    public override void Use()
    {
        Sounds.S_KNIFE_ROPE.PlayAt(Owner);
        base.Use();
        if (Weapon.LastVictim is null)
            Refuse(NeedVictimText);
    }
}
