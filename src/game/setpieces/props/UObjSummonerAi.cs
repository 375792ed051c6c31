namespace Quillmoot.Game.SetPieces;

/// <summary>Calls the guests into its room, soon after it is made.</summary>
public sealed class UObjSummonerAi : UObjectBase
{
    private const int DelaySteps = 10;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(Normal);
        AddTimer(DelaySteps, Use);
    }

    public override void Use()
    {
        base.Use();
        Used?.SetActive(true);
        AreaManager.AreaAction(AreaManager.AreaActions.CallIn, [AreaManager.GetObjectArea(GetRaycastPosition())]);
    }
}
