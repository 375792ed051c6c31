/*
 * Adds a horse's sounds, achievement and rest to TiringTrap, which calls Rest when a clip ends
 * with three or more victims counted. Rest then chains by callbacks: "Down", 18000 steps of
 * waiting, "Up", and only then Reset.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A horse that kicks whoever stands behind it, and lies down when it has had enough.</summary>
public sealed class UObjHorseAi() : TiringTrap("Frighten horse")
{
    private const int Delay = 18000; // steps of rest

    public override void Init(SceneObject root)
    {
        base.Init(root);
        AnimationNormal = AnimatorOf("Normal");
        AnimationNormal.Play("Normal");
        StopNormalAnim = true;
    }

    protected override void OnSetOff()
    {
        base.OnSetOff();
        Sounds.S_HORSE.Play();
    }

    protected override void InflictDamage()
    {
        base.InflictDamage();
        if (Weapon.KilledCount == 0)
            return;
        // The count runs since the last rest, so single kills report 1, 2, 3 and then 1 again.
        AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.KillWithHorse, Weapon.VictimsCount);
    }

    protected override void Rest()
    {
        DeleteTimers();
        DownAnim();
    }

    private void DownAnim() => PlayThen("Down", () => AddTimer(Delay, UpAnim));

    private void UpAnim() => PlayThen("Up", () =>
    {
        AnimationNormal?.Play("Normal");
        Reset();
    });

    private void PlayThen(string clip, Action next)
    {
        var horse = AnimatorOf("Normal");
        horse.Play(clip);
        horse.OnCompleted = () =>
        {
            // Cleared first, or the end of a later clip on this animator would run the same step
            // again.
            horse.OnCompleted = null;
            next();
        };
    }
}
