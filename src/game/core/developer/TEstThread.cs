namespace Quillmoot.Game.Core;

/// <summary>Probes whether the platform can create a thread. The thread is never started.</summary>
public sealed class TEstThread : Component
{
    public static Thread? T { get; private set; }

    protected override void OnStart() => T = new Thread(() => { });
}
