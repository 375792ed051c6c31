namespace Quillmoot.Game.SetPieces;

/// <summary>A bed cover that a body near it soaks with blood, for trap points.</summary>
public sealed class UObjBedCoverAi : UObjectBase
{
    private const int Points = 37;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
        ActivationRadius = 25;
        OnDeadNearbyList.Add(SetBlooded);
        AddTimer(RefreshRateSearch, SearchAnyDeadInRange, oneShot: false);
        Normal?.SetActive(true);
        Used?.SetActive(false);
    }

    private void SetBlooded()
    {
        DeleteTimers();
        Normal?.SetActive(false);
        Used?.SetActive(true);
        GameController.Instance.AddScoreTraps(Points, Lang.Transl("blood cover"));
    }
}
