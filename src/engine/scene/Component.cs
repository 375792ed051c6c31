namespace Quillmoot.Engine.Scenes;

/// <summary>
/// A part of a scene object. Templates set its public fields and settable properties by name.
/// A callback that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _created;
    private bool _toldEnabled;
    private bool _destroyed;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SettleActive();
            RaiseActiveChanged();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed => _destroyed || _owner is { IsDestroyed: true };
    internal bool IsCreated => _created;
    internal bool IsStarted { get; private set; }
    internal int Id { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => _owner?.World.Stage.Doom(this);

    /// <summary>Runs the steps up to their first wait now, and the rest for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<float> steps) => Owner.World.Routines.Start(this, steps);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the code that made the object has returned and before the component's first step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after everything has moved.</summary>
    protected virtual void OnLate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Every frame in which the pointer is over the object's collider.</summary>
    protected virtual void OnPointerOver()
    {
    }

    protected virtual void OnPointerPress()
    {
    }

    /// <summary>For the object that was pressed, wherever the pointer is by now.</summary>
    protected virtual void OnPointerRelease()
    {
    }

    /// <summary>Where the engine's own components join and leave its indexes. No game code runs here.</summary>
    private protected virtual void OnActiveChanged()
    {
    }

    private protected virtual void OnThink()
    {
    }

    private protected virtual void OnAnimate()
    {
    }

    /// <summary>A template or a copy has set every field of the whole object, active or not.</summary>
    internal virtual void OnAssembled()
    {
    }

    internal static string CallbackName(Phase phase) => phase switch
    {
        Phase.FixedStep => nameof(OnFixedStep),
        Phase.Frame => nameof(OnFrame),
        Phase.Think => nameof(OnThink),
        Phase.Animate => nameof(OnAnimate),
        _ => nameof(OnLate),
    };

    internal void AttachTo(SceneObject owner)
    {
        _owner = _owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{_owner}'.");
        Id = owner.World.Stage.NextId();
    }

    internal void SettleActive()
    {
        if (IsActive == (Enabled && !_destroyed && _owner is { ActiveInHierarchy: true }))
            return;

        IsActive = !IsActive;
        OnActiveChanged();
        Owner.World.Lifecycle.Update(this);
    }

    internal void RaiseActiveChanged()
    {
        if (!_created && !_destroyed && _owner is { ActiveInHierarchy: true })
        {
            _created = true;
            Lifecycle.Guard(this, static component => component.OnCreate());
        }

        if (_toldEnabled == IsActive)
            return;

        _toldEnabled = IsActive;
        Lifecycle.Guard(this, IsActive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RaiseStart()
    {
        IsStarted = true;
        Lifecycle.Guard(this, static component => component.OnStart());
    }

    internal void Raise(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedStep: OnFixedStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Think: OnThink(); break;
            case Phase.Animate: OnAnimate(); break;
            default: OnLate(); break;
        }
    }

    internal void RaiseDestroy()
    {
        if (_destroyed)
            return;

        Enabled = false;
        if (_created)
            Lifecycle.Guard(this, static component => component.OnDestroy());
        _destroyed = true;
        SettleActive();
    }

    internal void RaiseFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void RaiseQuit() => OnQuit();

    internal void RaisePointerOver() => OnPointerOver();

    internal void RaisePointerPress() => OnPointerPress();

    internal void RaisePointerRelease() => OnPointerRelease();
}
