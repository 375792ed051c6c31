/*
 * Runs a shot as a set of countdowns that Play loads and OnFixedStep lowers. Init finds the muzzle
 * and loads the sound, and the gun, launch emitters and tint callback are handed in before Play.
 * When the hit falls due, Hit calls the shot's action, puts the gun back and stops the launch
 * emitters. The tint and the end of the sound are counted apart from the shot, so they can go on
 * after the hit.
 */
namespace Quillmoot.Game.Core;

/// <summary>
/// Stages one shot of a gun: muzzle and launch emitters, a shake, its sound, and a tint for the target. Times are in fixed steps.
/// </summary>
public sealed class ShotGun : Component
{
    private static readonly Color LaunchBlue = Color.FromBytes(34, 124, 255);
    private static readonly Color LaunchRed = new(1, 0, 0);

    private readonly List<DravixEmitter> _launchEmitters = [];
    private DravixEmitter? _muzzle;
    private SceneObject? _gun;
    private Vector3 _restPosition;
    private Action? _onShot;
    private Action<Color>? _setColor;
    private bool _isShooting;
    private bool _isTinting;
    private bool _soundPlayed;
    private int _stepsToHit;
    private int _stepsToShake;
    private int _stepsToSound;
    private int _stepsOfSound;
    private int _tintSteps;

    public int HitTimer { get; set; }
    public int VibroDelay { get; set; }
    public int VibroPower { get; set; } = 5;

    /// <summary>The sound's name under "Audio/Sound/Weapon/".</summary>
    public string AudioClip { get; set; } = "";

    public int AudioDelay { get; set; }
    public int AudioTimer { get; set; }

    /// <summary>How far the tint is from white towards <see cref="SplashColor"/>, step by step.</summary>
    public ValueCurve SplashEffect { get; set; } = new() { Keys = [new(0, 0), new(50, 0)] };

    public Color SplashColor { get; set; } = LaunchRed;

    /// <summary>Plays the launch emitters, the floor's in blue.</summary>
    public bool LaunchBackEmmiter { get; set; }

    /// <summary>Plays the launch emitters, the floor's in red.</summary>
    public bool LaunchBackRedEmmiter { get; set; }

    /// <summary>
    /// Built anew on each use, so AudioClip should be set before Init and then left alone, or the
    /// stop and the unloading would name another sound.
    /// </summary>
    private SoundEntry Sound => new($"Audio/Sound/Weapon/{AudioClip}", Owner.Name);
    /// <summary>
    /// Read both when the shot starts and when it hits, so the two flags must not change in
    /// between, or emitters that were played are not stopped.
    /// </summary>
    private List<DravixEmitter> Launchers => LaunchBackEmmiter || LaunchBackRedEmmiter ? _launchEmitters : [];

    public void Init()
    {
        _muzzle = Owner.Child("Weapon_shell/Effect")?.Get<DravixEmitter>();
        AudioController.Instance.LoadAudio(Sound, AudioController.ChannelTypeE.Effects);
    }

    /// <summary>
    /// Holds one callback; a second call replaces the first.
    /// </summary>
    public void AddListeners(Action<Color> setColor) => _setColor = setColor;

    public void AddEmmiter(DravixEmitter emitter) => _launchEmitters.Add(emitter);

    public void SetGunObject(SceneObject gun) => _gun = gun;

    public void FlipWeapon()
    {
        if (_muzzle is null)
            Init();
        _muzzle?.FlipParams();
    }

    public void Play(Action? onShot)
    {
        _onShot = onShot;
        (_isShooting, _isTinting, _soundPlayed) = (true, true, false);
        (_stepsToHit, _stepsToShake, _tintSteps) = (HitTimer, VibroDelay, 0);
        (_stepsToSound, _stepsOfSound) = (AudioDelay, AudioTimer + AudioDelay);
        _muzzle?.PlayEmitter();
        foreach (var emitter in Launchers)
        {
            // Painted before it is played, because a prewarmed emitter may make particles at once
            // and they keep the colours they are born with. Blue wins if both flags are set.
            if (emitter.Owner.Name == "FloorEmmiter")
                emitter.PaintAllEmmiter(LaunchBackEmmiter ? LaunchBlue : LaunchRed, changeAlpha: false);
            emitter.PlayEmitter();
        }

        // Play must find the gun at rest, since the shake is centred on this position and Hit
        // returns the gun to it.
        _restPosition = _gun?.Position ?? _restPosition;
    }

    /// <summary>
    /// Goes by the muzzle and its children alone, not by particles in the air, and is true when
    /// there is no muzzle.
    /// </summary>
    public bool EndAnimation() => _muzzle?.GetEmmState(checkParticles: false) != true;

    public void Destruct() => (_gun, _onShot, _setColor) = (null, null, null);

    protected override void OnFixedStep()
    {
        if (_soundPlayed && _stepsOfSound > 0 && --_stepsOfSound == 0)
            Sound.Stop();

        StepTint();
        if (!_isShooting)
            return;

        if (--_stepsToHit <= 0)
            Hit();

        // An AudioDelay of 3 starts the sound on the fourth step. Nothing starts it after the hit,
        // so the delay has to be shorter than HitTimer.
        if (_stepsToSound-- <= 0 && !_soundPlayed)
        {
            _soundPlayed = true;
            Sound.Play(loop: true);
        }

        // Worked out after Hit and before the shake, so the step that puts the gun back does not
        // move it again.
        _isShooting = _stepsToHit > 0;
        if (_stepsToShake-- <= 0 && _isShooting && VibroPower > 0)
            _gun?.Position = _restPosition.PlusToX(Rng.Range(-VibroPower, VibroPower));
    }

    protected override void OnDestroy() => AudioController.Instance.DestructAudio(Sound);

    private void StepTint()
    {
        if (_setColor is null || !_isTinting)
            return;

        // With an EndTime of 50 the colour is set at times 1 to 50 and then left, so the curve has
        // to end at 0 for the target to finish white.
        _isTinting = ++_tintSteps <= SplashEffect.EndTime;
        if (_isTinting)
            _setColor(Color.Lerp(Color.White, SplashColor, SplashEffect.Evaluate(_tintSteps)));
    }

    private void Hit()
    {
        var onShot = _onShot;
        // Cleared before the call, so an action that starts the next shot through Play does not
        // lose the new one.
        _onShot = null;
        onShot?.Invoke();
        _gun?.Position = _restPosition;
        Launchers.ForEach(emitter => emitter.StopEmitter());
    }
}
