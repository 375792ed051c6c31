namespace Quillmoot.Game.SetPieces;

/// <summary>A scene object that travels a straight path and runs over whoever is on it.</summary>
public abstract class MoverBase : UObjectBase
{
    /// <summary>Far enough to leave the level from anywhere in it.</summary>
    protected const float LaneLength = 1000;

    protected const int RoadKillSteps = 2;

    private readonly HashSet<UObjectBase> _rammed = [];
    private readonly List<Collider> _touched = [];

    /// <summary>-1 when the level placed the mover mirrored, else 1.</summary>
    protected int Facing => SpawnerData is { IsFlipped: true } ? -1 : 1;

    public override void RoadKillListener(NpcBase npc)
    {
        if (Rng.Value < 0.5f)
            LeaveTrace(npc);
        else
            npc.Ai.HideBody();
    }

    protected virtual void LeaveTrace(NpcBase victim) => victim.ShowHorizontalRoadBloodTraceAndHideBody();

    /// <summary>From now on, runs over whoever is at the effect point.</summary>
    protected void HitAndRunTimer(int everySteps = RoadKillSteps) => AddTimer(everySteps, RoadKill, oneShot: false);

    protected Tween Drive(Vector2 offset, float seconds, Ease ease = Ease.Linear) =>
        Tween.MoveLocal(Owner, new Vector3(offset, 0), seconds).Relative().Eased(ease);

    /// <summary>Keeps a mover that travels down the screen in front of what it has passed.</summary>
    protected void FollowDepth() => GOManager.SetZ(Owner, GOManager.FixZIndex(Owner));

    /// <summary>Shows the Active look until its clip ends, then the Used look.</summary>
    protected void WindUp(Action then)
    {
        ShowOnly(Active);
        AnimatorOf("Active").OnCompleted = () =>
        {
            ShowOnly(Used);
            then();
        };
    }

    /// <summary>Kills everyone killable within the circle, for no points; unlike a car, it kills the player too.</summary>
    protected void Crush(Vector3 center, float radius, bool scream = false, bool trace = true, bool sparePlayer = false)
    {
        foreach (var npc in NpcsAround(center, radius))
        {
            if (npc.Status.IsDead || !npc.Status.IsKillable || (sparePlayer && npc.Status.IsPlayer))
                continue;

            if (scream)
                npc.GetVictimScream().Play();
            RoadAccident.Kill(npc);
            if (trace)
                npc.ShowHorizontalRoadBloodTraceAndHideBody();
        }
    }

    /// <summary>Sets off, once each, the objects at the effect point; but none that would act on the player, who is elsewhere.</summary>
    protected void CollideWithUObjects()
    {
        Physics.OverlapCircle(GetRaycastPosition().XY(), 1, LayerMasks.UseZones, _touched);
        foreach (var collider in _touched)
        {
            var other = UObjectsController.GetUObjFromObject(collider.Owner);
            if (other is not (null or ItemPickupBase or PassageBase) && other != this && _rammed.Add(other))
                other.Use();
        }
    }
}
