namespace Quillmoot.Game.SetPieces;

/// <summary>A bed cover that a body near it soaks with blood, for trap points.</summary>
public sealed class UObjBedCoverAi : UObjectBase
{
    private const int Points = 37;
    private const float SoakRadius = 25;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
        ActivationRadius = SoakRadius;
        OnDeadNearbyList.Add(SetBlooded);
        AddTimer(RefreshRateSearch, SearchAnyDeadInRange, oneShot: false);
        ShowOnly(Normal);
    }

    private void SetBlooded()
    {
        DeleteTimers();
        ShowOnly(Used);
        GameController.Instance.AddScoreTraps(Points, Lang.Transl("blood cover"));
    }
}
