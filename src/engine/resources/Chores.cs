namespace Quillmoot.Engine.Content;

/// <summary>Makes resources ahead of need, one at a time, on one spare thread.</summary>
public static class Chores
{
    private static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>A failure is left unobserved here: whoever needs the resource later meets it again, and reports it.</summary>
    public static Task Add(Action chore) => Worker.StartNew(chore);
}
