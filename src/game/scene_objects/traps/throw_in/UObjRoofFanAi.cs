namespace Quillmoot.Game.SceneObjects;

/// <summary>An open ventilation fan that jams on its first victim.</summary>
public sealed class UObjRoofFanAi : ThrowInTrap
{
    private const int WeaponRadius = 25;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person on fan", "person is sliced", Sounds.S_ROOF_FAN);
    }

    protected override void OnVictim(NpcBase victim)
    {
        ShowOnly(Used);
        DeleteTimers();
    }
}
