namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Turns characters left or right.</summary>
public sealed class SetNpcFlip : ActionTask
{
    public enum FlipTypeE { Left, Right, Random }
}
