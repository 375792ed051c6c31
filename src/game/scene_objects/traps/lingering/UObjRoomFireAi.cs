/*
 * Runs a fire in stages linked by timers: Activate shows a warning, BreakOut lights the blaze and
 * strikes every 10 steps, and Disarm puts it out. If the blaze has a red light, Flicker keeps it
 * pulsing and the blaze stays until a last fade has ended; without one, BurnOut follows at once.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>Something that smoulders for a while and then sets the whole room ablaze.</summary>
public sealed class UObjRoomFireAi : LingeringTrap
{
    private const int WeaponRadius = 60;
    private const int BurnSteps = 1900;
    private const int FlickerSteps = 10;
    private const float FlickerLowAlpha = 0.5f;

    private SceneObject? _blaze;
    private Alpha? _redLight;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.FireInRooms, WeaponRadius);
        Offer("set a fire");
        _blaze = root.Child("InProgress");
    }

    protected override void Activate()
    {
        ShowOnly(Active);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjExplosionTimerSign);
        AddTimer(StandartDelay, BreakOut);
    }

    protected override void OnDestroy()
    {
        _redLight?.Destruct();
        base.OnDestroy();
    }

    private void BreakOut()
    {
        _blaze?.SetActive(true);
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.RoomFire);
        Sounds.S_FIRE.Play(loop: true);
        HideForcedUObjTypeAnimation();
        if (_blaze?.Child("RedLight") is { } light)
            Flicker(_redLight = new Alpha(light));
        Linger(Strike, everySteps: 10, BurnSteps, Disarm);
    }

    private static void Flicker(Alpha light)
    {
        // Each fade starts the other when it ends, so the light swings between 0.5 and 1 until
        // these callbacks are replaced.
        light.OnFadeIn = () => light.FadeOut(FlickerLowAlpha, FlickerSteps);
        light.OnFadeOut = () => light.FadeIn(1, FlickerSteps);
        light.FadeIn(1, FlickerSteps / 2, zero: true);
    }

    private void Disarm()
    {
        Sounds.S_FIRE.Stop();
        ShowOnly(null);
        if (_redLight is null)
        {
            BurnOut();
            return;
        }

        // Both callbacks change before the last fade starts; with the old ones the light would
        // fade in again and BurnOut would not run.
        _redLight.OnFadeIn = null;
        _redLight.OnFadeOut = BurnOut;
        _redLight.FadeOut(0, FlickerSteps);
    }

    private void BurnOut()
    {
        _blaze?.SetActive(false);
        ShowOnly(Used);
    }
}
