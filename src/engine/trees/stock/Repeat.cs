namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children as a sequence again and again, one pass a frame at the most, however each pass ends.</summary>
public sealed class Repeat : Composite
{
    private int _passes;

    /// <summary>0 is for ever.</summary>
    public int Times { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        _passes = 0;
    }

    protected override TreeStatus OnUpdate() =>
        RunPass() != TreeStatus.Running && ++_passes == Times ? TreeStatus.Success : TreeStatus.Running;
}
