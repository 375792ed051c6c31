using System.Collections.Concurrent;

namespace Quillmoot.Engine.Content;

/// <summary>Makes resources ahead of need, one at a time, on one spare thread. What is wanted soon goes before the rest.</summary>
public static class Chores
{
    private static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private static readonly ConcurrentQueue<(Action Chore, TaskCompletionSource Done)> Soon = new();
    private static readonly ConcurrentQueue<(Action Chore, TaskCompletionSource Done)> Later = new();

    /// <summary>A failure is left unobserved here: whoever needs the resource later meets it again, and reports it.</summary>
    public static Task Add(Action chore) => Queue(Later, chore);

    /// <summary>As <see cref="Add"/>, ahead of every chore that was added so.</summary>
    public static Task AddSoon(Action chore) => Queue(Soon, chore);

    private static Task Queue(ConcurrentQueue<(Action, TaskCompletionSource)> lane, Action chore)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lane.Enqueue((chore, done));
        Worker.StartNew(DoNext);
        return done.Task;
    }

    // One run a chore: each takes whatever is first in line when its turn comes.
    private static void DoNext()
    {
        if (!Soon.TryDequeue(out var next) && !Later.TryDequeue(out next))
            return;

        try
        {
            next.Chore();
            next.Done.SetResult();
        }
        catch (Exception e)
        {
            next.Done.SetException(e);
        }
    }
}
