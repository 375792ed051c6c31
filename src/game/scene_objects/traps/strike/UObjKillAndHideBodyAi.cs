namespace Quillmoot.Game.SceneObjects;

/// <summary>A refrigerator, or another box that swallows one guest who stands near it.</summary>
public sealed class UObjKillAndHideBodyAi : TrapBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody);
        Award("kill and hide body");
        StatusBarText = "throw person";
    }

    public override void Use()
    {
        base.Use();
        Sounds.S_BOX_COVER.PlayAt(Owner);
        SparePlayer();
        StrikeAt(Owner.Position);
        if (Weapon.KilledCount > 0)
            ShowOnly(Used);
        else
            Refuse(NeedVictimText);
    }
}
