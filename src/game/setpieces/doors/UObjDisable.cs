namespace Quillmoot.Game.SetPieces;

/// <summary>A switch that sends everybody out of their rooms.</summary>
public sealed class UObjDisable : UObjectBase
{
    public override void Use() => AreaManager.AreaAction(AreaManager.AreaActions.CastOut, [AreaManager.Areas.All]);
}
