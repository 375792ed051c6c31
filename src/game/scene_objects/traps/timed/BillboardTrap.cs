namespace Quillmoot.Game.SceneObjects;

/// <summary>A screen that cycles its advertisements, and blows up on the event of its used clip.</summary>
public abstract class BillboardTrap : ProximityTrap
{
    private const int BlastRadius = 40;
    private const int ScanRadius = 30;

    protected override int ArmingSteps => 200;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.GasExplosion, BlastRadius);
        Award("explosion");
        Offer(MarObjectText);
        ActivationRadius = ScanRadius;
        AnimatorOf("Used").OnEvent = _ => Strike();
        var screen = AnimatorOf("Normal/Advertising");
        screen.OnCompleted = () => PlayRandomClip(screen);
    }

    protected override void OnRigged()
    {
    }

    protected override void Explosion() => ShowOnly(Used);

    private static void PlayRandomClip(Animator screen)
    {
        string[] others = [.. screen.Library?.ClipNames.Where(name => name != screen.ClipName && name != "Explode") ?? []];
        if (others.Length > 0)
            screen.Play(others[Rng.Range(0, others.Length)]);
        else
            screen.Play();
    }
}
