/*
 * Runs new routines at once to their first wait, then advances them in starting order.
 */
namespace Quillmoot.Engine.Timing;

internal sealed class RoutinePlayer
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<float> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Advance(float delta)
    {
        // Indexed because a step may start another routine, and a foreach would throw when the
        // list grows.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance(delta);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
