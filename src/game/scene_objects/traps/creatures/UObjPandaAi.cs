/*
 * Strikes at once in Use, and only a hit starts the eating clip. That clip's end leads to
 * FallAsleep, whose timer leads to WakeUp, and Reset comes last, after 1000 steps of sleep.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A caged panda that eats a guest who stands by the bars, and then sleeps it off.</summary>
public sealed class UObjPandaAi : TrapBase
{
    private const int WeaponRadius = 25;
    private const int WitnessRadius = 40;
    private const int Delay = 1000; // steps of sleep after a meal

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius, Sounds.S_PANDA);
        Award("killing panda");
        Offer("throw person");
        AnimationNormal = AnimatorOf("Normal");
        AnimationNormal.Play("Walk");
        // Set once here, before any meal: this handler is the only way from the eating clip into
        // sleep.
        AnimatorOf("Active").OnCompleted = FallAsleep;
    }

    public override void Use()
    {
        base.Use();
        SparePlayer();
        if (!IsAvailableVictim())
            return;
        Strike();
        // An available victim does not guarantee a hit, so the result of the strike is checked
        // before the panda starts eating.
        if (Weapon.LastVictim is null)
        {
            Refuse(NeedVictimText);
            return;
        }

        ShowOnly(Active);
        ScareWitnesses(WitnessRadius);
    }

    private void FallAsleep()
    {
        ShowOnly(Normal);
        Owner.Child("Cage")?.SetActive(false);
        Owner.Child("CageWithBlood")?.SetActive(true);
        AnimationNormal?.Play("Sleeping");
        AddTimer(Delay, WakeUp);
    }

    private void WakeUp()
    {
        AnimationNormal?.Play("Walk");
        Reset();
    }
}
