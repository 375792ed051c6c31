namespace Quillmoot.Services;

/// <summary>The answers that services owe the game. None arrives inside its request: the game asks for them once a frame.</summary>
public sealed class ServiceCallbacks
{
    private readonly Queue<Action> _pending = new();

    public void Post(Action answer) => _pending.Enqueue(answer);

    /// <summary>Delivers what is waiting now. A request made from one of these answers is answered next time.</summary>
    public void RunPending()
    {
        for (var left = _pending.Count; left > 0; left--)
            _pending.Dequeue()();
    }

    /// <summary>Delivers until nothing is left, for when there will be no next time.</summary>
    public void RunAll()
    {
        while (_pending.Count > 0)
            RunPending();
    }
}
