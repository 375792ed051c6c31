namespace Quillmoot.Game.Cutscene;

/// <summary>Slides an object. Its times are seconds.</summary>
public sealed class MoveCS : NamedCutsceneTask
{
    public string MoveObj { get; set; } = FromComment;
    public string NodeName { get; set; } = "";
    public ObjectMoveDirection Direction { get; set; }
    public float Duration { get; set; } = 1;
    public float Delay { get; set; } = 1;
    public Ease Ease { get; set; }
    public int Loops { get; set; } = 1;
    public LoopType LoopType { get; set; }

    protected override string GivenName => MoveObj;
    protected override bool IsDone => CutsceneMovementController.IsMoved;

    protected override void Perform() =>
        CutsceneMovementController.MoveObject(Subject, NodeName, Direction, Duration, Delay, Ease, Loops, LoopType);
}
