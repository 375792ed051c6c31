namespace Quillmoot.Game.SceneObjects;

/// <summary>One of the eye's tentacles. Only the eye sets it off, and what it kills feeds the eye.</summary>
public sealed class UObjTentacleAi : TrapBase
{
    /// <summary>How far its sweep takes whoever stands by it.</summary>
    public const int WeaponRadius = 50;
    private const int StepsBeforeNextTentacle = 20;

    private static UObjEyeAi? Eye => UObjectsController.GetUObjFromListByType(ObjectAiTypeE.Eye) as UObjEyeAi;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillingHorse, WeaponRadius);
        Award();
        Offer("Use");
        SetLocked(true);
    }

    public void Activate()
    {
        var lash = AnimatorOf("Normal");
        lash.Play();
        lash.OnEvent = _ => InflictDamage();
        lash.OnCompleted = () =>
        {
            lash.StopAndRewind();
            AddTimer(StepsBeforeNextTentacle, () => Eye?.EventCustom());
        };
    }

    private void InflictDamage()
    {
        Strike();
        Sounds.S_TENTACLE.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);
        CheckKilledCount();
    }

    private void CheckKilledCount()
    {
        Eye?.Feed(Weapon.VictimsCount);
        Weapon.VictimsCount = 0;
    }
}
