namespace Quillmoot.Game.Cutscene;

/// <summary>Whether an object goes to a point, or comes from it to where it stands.</summary>
public enum ObjectMoveDirection
{
    To,
    From,
}
