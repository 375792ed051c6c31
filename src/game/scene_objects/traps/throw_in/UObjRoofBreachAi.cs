namespace Quillmoot.Game.SceneObjects;

/// <summary>A gap in the parapet, ready again soon after each fall.</summary>
public sealed class UObjRoofBreachAi : ThrowInTrap
{
    private const int WeaponRadius = 25;
    private const int ReloadTime = 200; // steps

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person from the roof", "person is falling");
    }

    protected override void OnVictim(NpcBase victim)
    {
        ShowOnly(Used);
        victim.GetFallingVictimScream().Play();
        AddTimer(ReloadTime, Reset);
    }
}
