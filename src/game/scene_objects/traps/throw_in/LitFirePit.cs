namespace Quillmoot.Game.SceneObjects;

/// <summary>A fire pit that burns and crackles from the start, until it has had its victim.</summary>
public abstract class LitFirePit(string award) : FirePit
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(PitRadius, PushIntoFireText, award);
        ShowFlames(true);
        ActivateTrap();
    }

    protected override void OnVictim(NpcBase victim)
    {
        base.OnVictim(victim);
        Sounds.S_FIRE.Stop();
    }

    protected override void OnMiss() => ActivateTrap();

    private void ActivateTrap()
    {
        ShowOnly(Active);
        Sounds.S_FIRE.Play(loop: true);
    }
}
