namespace Quillmoot.Game.Core;

/// <summary>
/// The particle emitter of cutscenes. It plays and stops the emitters on its children too.
/// Outside a cutscene it makes nothing: playing and stopping only switch it and fire its actions.
/// </summary>
public sealed partial class DravixEmitter : Component
{
    private const float EmissionPerStep = 0.1f;

    private readonly List<DravixEmitter> _playedChildren = [];
    private DravixEmitter? _parentEmitter;
    private bool _isInited;
    private float _stepsLeft;
    private float _stepsDelayed;
    private float _emission = 1;
    private float _customTimer;
    private int _lastParticleTimer;

    /// <summary>When and how fast it makes particles.</summary>
    public EmmiterData EmmData { get; set; } = new();

    /// <summary>What each particle looks like and how it moves.</summary>
    public ParticleData PartData { get; set; } = new();
    public bool IsRunning { get; private set; }
    public int CurrentParticleCount { get; private set; }

    public Action? OnPlayAction { get; set; }

    /// <summary>Called at the end of each run of a looping emitter.</summary>
    public Action? OnIterationAction { get; set; }

    /// <summary>Called when the emitter is stopped, and on every step while it is not running.</summary>
    public Action? OnStopAction { get; set; }

    /// <summary>As <see cref="OnStopAction"/>, but waits for the child that runs longest.</summary>
    public Action? OnStopAllAction { get; set; }

    /// <summary>Called when the last particle of a stopped emitter has died.</summary>
    public Action? OnClearParticlesAction { get; set; }

    private IEnumerable<DravixEmitter> ChildEmitters => Owner.Children.Select(child => child.Get<DravixEmitter>()).OfType<DravixEmitter>();

    public void PlayEmitter()
    {
        if (IsRunning)
            return;

        OnPlayAction?.Invoke();
        Rewind(EmmData.CustomTimer, EmmData.DelayOffset);
        IsRunning = true;
        if (EmmData.PrewarmEmission)
            _emission = EmmData.EmissionRate;

        _playedChildren.Clear();
        foreach (var child in ChildEmitters.ToList())
        {
            child.EmmData.PrewarmFrames = EmmData.PrewarmFrames;
            child.PlayEmitter();
            _playedChildren.Add(child);
        }

        for (var i = 0; i < EmmData.PrewarmFrames; i++)
            UpdateLogic();
    }

    /// <summary>The particles already made live on.</summary>
    public void StopEmitter()
    {
        Rewind(customTimer: 0, EmmData.DelayOffset);
        IsRunning = false;
        OnStopAction?.Invoke();
        foreach (var child in ChildEmitters.ToList())
            child.StopEmitter();
    }

    public void FlipParams() => FlipParams(!PartData.FlipEmitter);

    /// <summary>Sets which way this emitter faces, and turns its children round.</summary>
    public void FlipParams(bool state)
    {
        if (PartData.LockFlipEmmiter)
            return;

        PartData.FlipEmitter = state;
        foreach (var child in ChildEmitters)
            child.FlipParams();
    }

    public void PaintAllEmmiter(Color color, bool changeAlpha)
    {
        PartData.ColorKeys = Array.ConvertAll(PartData.ColorKeys, key => changeAlpha ? color : color.WithAlpha(key.A));
        foreach (var child in ChildEmitters)
            child.PaintAllEmmiter(color, changeAlpha);
    }

    /// <summary>Whether it or an active child is running or, if asked, still has its last particle in the air.</summary>
    public bool GetEmmState(bool checkParticles) =>
        IsRunning
        || (checkParticles && _lastParticleTimer > 0)
        || (_parentEmitter is null && _playedChildren.Any(child => child.Owner.ActiveInHierarchy && child.GetEmmState(checkParticles)));

    public int GetRemainingTime() => EmmData.Duration + EmmData.StartDelay - EmmData.DelayOffset;

    public bool TimerFinished() => _customTimer <= 0;

    public void DecreaseParticleCount()
    {
        if (--CurrentParticleCount == 0 && !IsRunning)
            OnClearParticlesAction?.Invoke();
    }

    /// <summary>Points the direction markers.</summary>
    public void RotateEmitter(float degrees) => TurnMarkers(_ => degrees);

    /// <summary>Turns the direction markers further.</summary>
    public void RotateDynamicEmitter(float degrees) => TurnMarkers(current => current + degrees);

    protected override void OnEnable() => InitEmmiter();

    protected override void OnStart() => InitEmmiter();

    protected override void OnFixedStep() => UpdateLogic();

    protected override void OnDestroy() => ClearAllEmmiterPools();

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private void UpdateLogic()
    {
        if (EmitterGlobalData.FreezeEmmiter || !_isInited)
            return;

        if (_customTimer > 0)
            _customTimer--;
        if (_lastParticleTimer > 0)
            _lastParticleTimer--;

        if (IsRunning && _stepsDelayed < EmmData.StartDelay)
        {
            _stepsDelayed++;
        }
        else if (IsRunning)
        {
            StepDuration();
            StepEmission();
        }

        if (!IsRunning)
            StepStopped();
    }

    private void InitEmmiter()
    {
        if (!CutsceneController.IsCutscenePlaying)
            return;

        _isInited = true;
        CurrentParticleCount = 0;
        _parentEmitter = Owner.Parent?.Get<DravixEmitter>();
        if (!IsRunning)
            ResetParams(EmmData.DelayToZero ? EmmData.DelayOffset : _stepsDelayed);
        if ((_parentEmitter ?? this).EmmData.PlayOnAwake)
            PlayEmitter();
    }

    private void ResetParams(float stepsDelayed)
    {
        if (EmmData.EmissionType == Variation.Random)
            EmmData.EmissionRate = Draw(EmmData.EmissionRnd);
        if (EmmData.DurationType == Variation.Random)
            EmmData.Duration = (int)Draw(EmmData.DurationRnd);
        if (EmmData.DelayType == Variation.Random)
            EmmData.StartDelay = (int)Draw(EmmData.StartDelayRnd);
        _emission = 0;
        Rewind(EmmData.CustomTimer, stepsDelayed);
    }

    private void Rewind(float customTimer, float stepsDelayed) =>
        (_stepsLeft, _customTimer, _stepsDelayed) = (EmmData.Duration, customTimer, stepsDelayed);

    private void DrawRotation()
    {
        if (EmmData.EmmStartRotationType == Variation.Random)
            Owner.Rotation = Draw(EmmData.EmmiterStartRotation);
    }

    private void StepDuration()
    {
        _stepsLeft -= EmitterGlobalData.TimeLapse;
        if (EmmData.RandomAngleEachFrame)
            DrawRotation();
        if (_stepsLeft > 0)
            return;

        IsRunning = EmmData.Looping;
        if (IsRunning)
        {
            OnIterationAction?.Invoke();
            DrawRotation();
        }

        ResetParams(stepsDelayed: 0);
    }

    private void StepEmission()
    {
        _emission += EmissionPerStep;
        if (_emission < EmmData.EmissionRate)
            return;

        _emission = 0;
        if (EmmData.DestroyOnBorder && !new Rect(0, 0, DisplayController.Width, DisplayController.Height).Contains(Owner.Position.XY()))
            return;

        for (var i = 0; i < EmmData.Denisty; i++)
            CreateParticle();
    }

    // The closing actions are handed on to whichever child will finish last.
    private void StepStopped()
    {
        if (OnClearParticlesAction is not null
            && Longest(child => child.CurrentParticleCount > 0, emitter => emitter.PartData.ParticleLifeFloat) is { } longestLived)
        {
            (longestLived.OnClearParticlesAction, OnClearParticlesAction) = (OnClearParticlesAction, null);
        }

        OnStopAction?.Invoke();
        if (OnStopAllAction is not null)
        {
            if (Longest(child => child.IsRunning, emitter => emitter.GetRemainingTime()) is { } lastToStop)
                lastToStop.OnStopAction = OnStopAllAction;
            else
                OnStopAllAction();
        }

        if (EmmData.DestroyOnStop)
            Owner.Destroy();
    }

    /// <summary>The busy child that measures most, if that is more than this emitter does.</summary>
    private DravixEmitter? Longest(Func<DravixEmitter, bool> isBusy, Func<DravixEmitter, float> measure) =>
        _playedChildren.Where(isBusy).MaxBy(measure) is { } child && measure(child) > measure(this) ? child : null;

    private void TurnMarkers(Func<float, float> turn)
    {
        EmmData.Vector?.Rotation = turn(EmmData.Vector.Rotation);
        if (EmmData is not { VectorMin: { } min, VectorMax: { } max, VectorMirror: { } mirror })
            return;

        min.Rotation = turn(min.Rotation) + PartData.MiMaxSpeedVector.X;
        max.Rotation = turn(max.Rotation) + PartData.MiMaxSpeedVector.Y;
        mirror.Rotation = turn(mirror.Rotation);
    }
}
