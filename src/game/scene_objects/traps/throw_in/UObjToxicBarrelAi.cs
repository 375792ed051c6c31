namespace Quillmoot.Game.SceneObjects;

/// <summary>A drum of something green that dissolves one victim after another.</summary>
public sealed class UObjToxicBarrelAi : FirePit
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(PitRadius, PushIntoFireText, "barrel explosion");
        ShowFlames(true);
    }

    protected override void OnVictim(NpcBase victim)
    {
        base.OnVictim(victim);
        Sounds.S_FIRE.Stop();
    }

    protected override void Disarm() => Reset();
}
