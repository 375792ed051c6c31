/*
 * Runs the engine for 2000 steps with smoke, sound and a strike every 3 steps. Activate starts it
 * all, UpdateTractor does one shake and one strike, and Disarm stops the engine sound and the
 * smoke.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>An old tractor whose exhaust blinds and hides everyone around it.</summary>
public sealed class UObjTractorAi : LingeringTrap
{
    private const int StarterSteps = 60;
    private const int Delay = 2000; // steps that the engine runs
    private const string Exhaust = "Active/Smoke";

    private float _shift = 1;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.BlindingSmoke);
        Offer("Start The Engine");
    }

    protected override void Activate()
    {
        Active?.SetActive(true);
        RunEffect(Exhaust, running: true);
        FadeIn(Sounds.S_OLD_CAR_START, loop: false);
        // StarterSteps must stay below Delay, because Linger deletes all timers when the time is
        // up.
        AddTimer(StarterSteps, () => FadeIn(Sounds.S_TRACTOR, loop: true));
        Linger(UpdateTractor, everySteps: 3, Delay, Disarm);
    }

    private static void FadeIn(SoundEntry sound, bool loop) =>
        AudioController.Instance.PlayAudio(sound, AudioController.ChannelTypeE.Effects, loop, fadeIn: true);

    private void UpdateTractor()
    {
        // The shift is +1, then -1, so two runs cancel out and the body shakes without drifting.
        Normal?.LocalPosition += new Vector3(0, _shift, 0);
        _shift = -_shift;
        Strike();
    }

    private void Disarm()
    {
        Sounds.S_TRACTOR.Stop();
        RunEffect(Exhaust, running: false);
    }
}
