namespace Quillmoot.Game.Level;

/// <summary>Types a text out on a task queue.</summary>
public static class Typewriter
{
    /// <summary>Queues a write of ever longer beginnings of the text, one a step, and last of the whole of it.</summary>
    public static void Type(this TaskExecutor tasks, string text, int lettersPerWrite, Action<string> write, int pauseSteps = 0)
    {
        for (var length = lettersPerWrite; length <= text.Length; length += lettersPerWrite)
        {
            var beginning = text[..length];
            tasks.AddInstantTask(() => write(beginning));
            if (pauseSteps > 0)
                tasks.Pause(pauseSteps);
        }

        tasks.AddInstantTask(() => write(text));
    }
}
