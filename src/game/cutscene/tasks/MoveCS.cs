namespace Quillmoot.Game.Cutscene;

/// <summary>Slides an object. Its times are seconds.</summary>
public sealed class MoveCS : NamedCutsceneTask
{
    /// <summary>The object, by its name in the cutscene.</summary>
    public string MoveObj { get; set; } = FromComment;

    /// <summary>The point of the cutscene's <c>MovePoints</c> that it goes to or comes from.</summary>
    public string NodeName { get; set; } = "";

    /// <summary>Whether it goes to the point, or comes from it to where it stands.</summary>
    public ObjectMoveDirection Direction { get; set; }

    /// <summary>The seconds that one pass takes.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>The seconds before it sets off.</summary>
    public float Delay { get; set; } = 1;

    /// <summary>How it gathers and loses speed.</summary>
    public Ease Ease { get; set; }

    /// <summary>How many passes in all; -1 is for ever, and 0 counts as one that the task does not wait for.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>How a pass after the first begins.</summary>
    public LoopType LoopType { get; set; }

    protected override string GivenName => MoveObj;
    protected override bool IsDone => CutsceneMovementController.IsMoved;

    protected override void Perform() =>
        CutsceneMovementController.MoveObject(Subject, NodeName, Direction, Duration, Delay, Ease, Loops, LoopType);
}
