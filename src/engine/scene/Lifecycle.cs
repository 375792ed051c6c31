using System.Reflection;

namespace Quillmoot.Engine.Scenes;

/// <summary>Starts components and runs each pass over those that have a callback for it, in the order they became active.</summary>
internal sealed class Lifecycle
{
    private static readonly Phase[] AllPhases = Enum.GetValues<Phase>();

    private readonly ActiveSet<Component>[] _members = [.. AllPhases.Select(_ => new ActiveSet<Component>())];
    private readonly Dictionary<Type, Phase[]> _phasesOfType = [];
    private readonly Queue<Component> _newcomers = [];

    /// <summary>Scratch space, used as a stack, for the components whose objects are being switched on or off.</summary>
    public List<Component> Changing { get; } = [];

    public static void Guard(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception e)
        {
            Report(component, e);
        }
    }

    /// <summary>A mistake in the content names its own file and line; any other needs its stack.</summary>
    public static void Report(object source, Exception e) =>
        Log.Error(e is ContentException ? e.Message : $"{source.GetType().Name} failed: {e}");

    public static void Broadcast(Stage stage, Action<Component> callback)
    {
        foreach (var component in stage.Everything().SelectMany(obj => obj.Components).ToList())
        {
            if (component.IsCreated && component.Owner.ActiveInHierarchy)
                Guard(component, callback);
        }
    }

    public void Update(Component component)
    {
        if (component.IsStarted)
        {
            foreach (var phase in PhasesOf(component.GetType()))
                _members[(int)phase].Set(component, component.IsActive);
        }
        else if (component.IsActive)
        {
            _newcomers.Enqueue(component);
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsActive: true, IsStarted: false })
            {
                component.RaiseStart();
                Update(component);
            }
        }
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var members = _members[(int)phase];
        members.Compact();

        // What is switched on during the pass waits for the next one, so that nothing runs twice.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } component)
                continue;

            try
            {
                component.Raise(phase);
            }
            catch (Exception e)
            {
                Report(component, e);
            }
        }
    }

    private Phase[] PhasesOf(Type type)
    {
        if (!_phasesOfType.TryGetValue(type, out var phases))
            _phasesOfType[type] = phases = OverriddenPhases(type);
        return phases;
    }

    private static Phase[] OverriddenPhases(Type type) => Array.FindAll(AllPhases, phase =>
        type.GetMethod(Component.CallbackName(phase), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Component));
}
