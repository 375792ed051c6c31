namespace Quillmoot.Game.SetPieces;

/// <summary>Something that flies harmlessly overhead every few minutes.</summary>
public sealed class UObjOutsideFlyRightToLeft() : PassingMoverBase(direction: -1)
{
    protected override bool IsOnTheGround => false;
}
