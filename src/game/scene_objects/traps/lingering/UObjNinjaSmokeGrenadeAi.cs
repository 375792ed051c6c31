namespace Quillmoot.Game.SceneObjects;

/// <summary>The ninja's grenade where it lands: it scatters smaller smoke grenades.</summary>
public sealed class UObjNinjaSmokeGrenadeAi : LingeringTrap
{
    private const int ScatterSteps = 200;
    private const string Smoke = "ParticlesEmitterContainer/ParticlesEmitter";

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.ThrowGrenadeSmokeNinja);
        Use();
    }

    protected override void Activate()
    {
        ShowOnly(null);
        RunEffect(Smoke, running: true);
        Linger(() => StrikeAt(GetReyCastPosition()), everySteps: 5, ScatterSteps, () => RunEffect(Smoke, running: false));
    }
}
