using System.Reflection;

namespace Quillmoot.Engine;

/// <summary>
/// One running game: all of the engine's state. The static classes (<see cref="Time"/>, <see cref="Input"/>,
/// <see cref="Physics"/> and the rest) speak for the world of the calling thread, so worlds can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    // Reaches the threads that a world's code starts, so that they can log.
    private static readonly AsyncLocal<LogBook?> InheritedLog = new();

    private readonly SceneDrawer _drawer = new();
    private readonly PointerRouter _pointer = new();

    /// <param name="code">The assemblies whose components and tree tasks content may name.</param>
    public World(IHost host, ContentLibrary content, params Assembly[] code)
    {
        _current = this;
        Host = host;
        Content = content;
        Trees = new TreePlanner(content);
        Types = new TypeRegistry([typeof(World).Assembly, .. code]);
        InheritedLog.Value = Log = new LogBook(host.WriteLog);
        Random = new RandomSource(host.StartDate.GetHashCode());
        Settings = new SettingsFile(Path.Combine(host.DataFolder, "settings.json"));
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public IHost Host { get; }
    public ContentLibrary Content { get; }
    public LogBook Log { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>The outside services, by the interface that the game asks for.</summary>
    public Dictionary<Type, object> Services { get; } = [];

    /// <summary>Resource paths to load in place of others.</summary>
    public Dictionary<string, string> Overlays { get; } = [];

    /// <summary>Whether a text field has the keyboard, so that the host should deliver typed text.</summary>
    public bool WantsText => Input.WantsText;

    /// <summary>Raised with the path of each resource that was asked for and does not exist.</summary>
    public event Action<Type, string>? ResourceMissing;

    /// <summary>The world on this thread; none where no world runs on it.</summary>
    internal static World? CurrentOrNone => _current;

    internal static LogBook? CurrentLog => _current?.Log ?? InheritedLog.Value;

    internal TypeRegistry Types { get; }
    internal TreePlanner Trees { get; }
    internal Clock Clock { get; } = new();
    internal RandomSource Random { get; }
    internal RandomSource Cosmetics { get; } = new(1);
    internal SettingsFile Settings { get; }
    internal InputState Input { get; } = new();
    internal Stage Stage { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal ColliderIndex Colliders { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal RoutinePlayer Routines { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal ActiveSet<Drawable> Drawables { get; } = new();
    internal List<ClipArea> ClipAreas { get; } = [];
    internal NavGrid? NavGrid { get; set; }

    /// <summary>Runs one frame: a sixtieth of a second of game time.</summary>
    public void Step(InputSnapshot input)
    {
        Clock.BeginFrame();
        if (Input.Advance(input))
            Scenes.Lifecycle.Broadcast(Stage, component => component.RaiseFocusChanged(Input.HasFocus));
        Lifecycle.StartNewcomers();
        _pointer.Route(this);

        while (Clock.BeginFixedStep())
        {
            Input.BeginFixedStep();
            Lifecycle.Run(Phase.FixedStep);
            Input.EndFixedStep();
        }

        // A press made during a pause must not reach the first fixed step after it.
        if (Clock.Scale == 0 || Clock.Delta == 0)
            Input.EndFixedStep();

        Lifecycle.Run(Phase.Frame);
        if (Clock.Scale > 0)
        {
            Lifecycle.Run(Phase.Think);
            Tweens.Advance(Clock.Delta);
        }

        Routines.Advance(Clock.Delta);
        if (Clock.Scale > 0)
            Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.Late);
        Stage.EndFrame();
    }

    /// <summary>Replaces the list's items with what the cameras see, back to front.</summary>
    public void Draw(DrawList list) => _drawer.Draw(this, list);

    /// <summary>A digest of every object's place and of the shared generator: equal games give equal digests.</summary>
    public string StateHash()
    {
        var hash = 14695981039346656037;
        void Mix(long value) => hash = (hash ^ (ulong)value) * 1099511628211;

        Mix((long)Random.State);
        foreach (var obj in Stage.Everything())
        {
            foreach (var letter in obj.Name)
                Mix(letter);
            Mix(obj.ActiveSelf ? 1 : 0);
            Mix(BitConverter.SingleToInt32Bits(obj.LocalPosition.X));
            Mix(BitConverter.SingleToInt32Bits(obj.LocalPosition.Y));
        }

        return hash.ToString("x16");
    }

    /// <summary>An orderly quit: every component is told, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.Lifecycle.Broadcast(Stage, component => component.RaiseQuit());
        Stage.Clear(spareSurvivors: false);
        foreach (var service in Services.Values.Distinct().OfType<IDisposable>())
            service.Dispose();
        _current = null;
        InheritedLog.Value = null;
    }

    internal void NoteMissing(Type type, string path) => ResourceMissing?.Invoke(type, path);
}
