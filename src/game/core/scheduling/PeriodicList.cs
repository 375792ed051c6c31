namespace Quillmoot.Game.Core;

/// <summary>One of the scheduler's lists: actions that each run whenever their period has passed.</summary>
public sealed class PeriodicList
{
    private readonly List<ActionMethod> _entries = [];

    public void Add(Action act, float periodSeconds)
    {
        Remove(act);
        _entries.Add(new ActionMethod(act, periodSeconds));
    }

    public void Remove(Action act)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Act == act)
                _entries.RemoveAt(i);
        }
    }

    /// <summary>
    /// Goes by position, and the game's timing rests on that: an entry added meanwhile runs in this walk,
    /// and the entry that slides into the place of a removed one waits for the next.
    /// </summary>
    public void Walk()
    {
        for (var i = 0; i < _entries.Count; i++)
            _entries[i].Step(Time.Delta);
    }

    private sealed class ActionMethod(Action act, float periodSeconds)
    {
        private float _elapsedSeconds;
        private bool _hasFailed;

        public Action Act => act;

        public void Step(float seconds)
        {
            _elapsedSeconds += seconds;
            if (_elapsedSeconds < periodSeconds)
                return;

            try
            {
                act();
            }
            catch (Exception error)
            {
                // A stale entry fails on every walk; it must neither flood the log nor hold up the entries behind it.
                if (!_hasFailed)
                    Log.Error($"Can`t invoke: {act.Method.Name}\n{error}");
                _hasFailed = true;
            }

            _elapsedSeconds = 0;
        }
    }
}
