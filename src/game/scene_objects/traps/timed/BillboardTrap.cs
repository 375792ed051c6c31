namespace Quillmoot.Game.SceneObjects;

/// <summary>A screen that cycles its advertisements, and blows up on the event of its used clip.</summary>
public abstract class BillboardTrap : ProximityTrap
{
    private const int WeaponRadius = 40;
    private const int ScanRadius = 30;

    protected override int Delay => 200;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.GasExplosion, WeaponRadius);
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

    // The first advertisement comes back after each of the others.
    private static void PlayRandomClip(Animator screen)
    {
        var clips = screen.Library?.ClipNames ?? [];
        List<string> others = [.. clips.Where(name => name != screen.ClipName && name != "Explode")];
        if (others.Count == 0)
            screen.Play();
        else
            screen.Play(others[0] == clips[0] ? others[0] : others[Rng.Range(0, others.Count)]);
    }
}
