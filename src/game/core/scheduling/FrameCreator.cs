namespace Quillmoot.Game.Core;

/// <summary>The one scheduler of per-frame and per-step work. Its lists outlive scenes: whoever adds an action removes it.</summary>
/// <remarks>Actions are equal when method and target are, and adding one that is already listed moves it to the end.</remarks>
public static class FrameCreator
{
    private static readonly PeriodicList Normal = new();
    private static readonly PeriodicList Fixed = new();
    private static readonly PeriodicList Late = new();
    private static readonly PeriodicList Menus = new();
    private static readonly List<DelayedMethod> Delayed = [];
    private static bool _isInit;

    /// <summary>Gives the current scene the component that walks the lists.</summary>
    public static void Init()
    {
        GOManager.CreateHost(nameof(FrameCreator)).Add<FrameCreatorScript>();
        _isInit = true;
    }

    public static void AddNormal(Action act, float periodSeconds = 0) => Add(Normal, act, periodSeconds);

    public static void AddFixed(Action act, float periodSeconds = 0) => Add(Fixed, act, periodSeconds);

    public static void AddLateUpdate(Action act, float periodSeconds = 0) => Add(Late, act, periodSeconds);

    /// <summary>Runs every frame in which no level is being played, or the level is paused.</summary>
    public static void AddGUI(Action act) => Add(Menus, act, 0);

    /// <summary>Runs once, so many frames from now. <paramref name="info"/> names the action in the log if it fails.</summary>
    public static void AddDelayedTask(int frames, string info, Action act)
    {
        if (!_isInit)
            return;

        RemoveDelayedTask(act);
        Delayed.Add(new DelayedMethod(act, Time.Frame + frames, info));
    }

    public static void RemoveNormal(Action act) => Normal.Remove(act);

    public static void RemoveFixed(Action act) => Fixed.Remove(act);

    public static void RemoveLateUpdate(Action act) => Late.Remove(act);

    public static void RemoveGUI(Action act) => Menus.Remove(act);

    public static void RemoveDelayedTask(Action act)
    {
        for (var i = Delayed.Count - 1; i >= 0; i--)
        {
            if (Delayed[i].Act == act)
                Delayed.RemoveAt(i);
        }
    }

    internal static void InvokeNormal() => Normal.Walk();

    internal static void InvokeFixed() => Fixed.Walk();

    internal static void InvokeLateUpdate() => Late.Walk();

    internal static void InvokeGui() => Menus.Walk();

    // Removing an entry passes over its successor, so of two neighbours that are due together the second runs a frame later.
    internal static void InvokeDelayedActs()
    {
        for (var i = 0; i < Delayed.Count; i++)
        {
            var entry = Delayed[i];
            if (Time.Frame < entry.DueFrame)
                continue;

            try
            {
                entry.Act();
            }
            catch (Exception error)
            {
                Log.Error($"Can`t invoke: {entry.Info}\n{error}");
            }

            Delayed.Remove(entry);
        }
    }

    private static void Add(PeriodicList list, Action act, float periodSeconds)
    {
        if (_isInit)
            list.Add(act, periodSeconds);
    }

    private sealed class DelayedMethod(Action act, long dueFrame, string info)
    {
        public Action Act => act;
        public long DueFrame => dueFrame;
        public string Info => info;
    }
}
