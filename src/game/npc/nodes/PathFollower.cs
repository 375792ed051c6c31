/*
 * Moves a character one fixed step at a time towards Target, along waypoints asked of its seeker.
 * Init must hand over the character before anything moves. SetTarget then picks one of two modes:
 * a walker finishes at its last waypoint, while a chaser keeps asking for fresh paths until its
 * parameters report the chase finished. Each fixed step may request a path, adopt one that has
 * arrived, then turn and move towards the current waypoint. When a locked room is involved, the
 * path leads first to a passage node, and the character hops through it before searching for the
 * real target.
 */
namespace Quillmoot.Game.Npc;

/// <summary>Walks a character along a path, a step at a time, and through the passages of locked rooms.</summary>
public sealed class PathFollower : Component
{
    private const float WaypointReach = 2;
    private const int LastStretchRepathSteps = 5;
    private const int MaxChecksWithoutProgress = 100;

    /// <summary>A full step's progress may come out a hair short of the speed by rounding.</summary>
    private const float ProgressTolerance = 0.001f;

    private readonly List<Vector2> _waypoints = [];
    private NpcBase? _npc;
    private TargetMono? _teleportTarget;
    private int _waypointIndex;
    private float _stepLength;
    /// <summary>
    /// While this is set, neither RebuildPath nor CheckStuck sends another request; only Adopt and
    /// ReleasePathData clear it.
    /// </summary>
    private bool _waitingForPath;
    private bool _chasing = true;
    private int _stepsSinceRepath;
    /// <summary>
    /// Steps to wait before the next rebuild. A walker's own count never rises, so any value above
    /// zero ends its rebuilds until SetTarget zeroes this again.
    /// </summary>
    private float _repathSteps;
    private float _lastDistance;
    private int _checksWithoutProgress;

    public SceneObject? Target { get; private set; }
    /// <summary>
    /// Called by FinishPath; a path dropped through ReleasePathData, as on disabling, reports no
    /// arrival.
    /// </summary>
    public Action? OnPathCompleteAction { get; set; }

    /// <summary>The pace it walks at.</summary>
    public NpcParamsData.SpeedE CurrSpeedType { get; set; } = NpcParamsData.SpeedE.No;

    /// <summary>Units a fixed step.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>How sharply the walker bends its way towards the next point; more cuts corners less.</summary>
    public float TurningSpeed { get; set; } = 400;

    /// <summary>Within so many units of the end of its path, the walker slows down.</summary>
    public float SlowdownDistance { get; set; } = 50;

    private Vector2 Here => Owner.Position.XY();

    public void Init(NpcBase npc) => _npc = npc;

    public void SetTarget(SceneObject target, bool chaseTarget)
    {
        Target = target;
        _chasing = chaseTarget;
        _npc?.Comps.SeekerScript.ExactEnd = chaseTarget;
        // Zero against zero lets the next rebuild through at once, instead of after the wait
        // worked out for the old target.
        _stepsSinceRepath = 0;
        _repathSteps = 0;
    }

    public void SearchPath(SceneObject? target)
    {
        if (!target.IsAlive())
        {
            Log.Info("Target is null");
            return;
        }

        _npc?.Comps.SeekerScript.Request(Here, target.Position.XY());
        _waitingForPath = true;
    }

    public void ReleasePathData()
    {
        _npc?.Comps.SeekerScript.Release();
        _waypoints.Clear();
        _waypointIndex = 0;
        _waitingForPath = false;
        _teleportTarget = null;
        Target = null;
    }

    public void FinishPath()
    {
        _npc?.AddLog("finish path");
        OnPathCompleteAction?.Invoke();
        OnPathCompleteAction = null;
        ReleasePathData();
    }

    protected override void OnDisable() => ReleasePathData();

    protected override void OnFixedStep()
    {
        if (_npc is not { } npc)
            return;

        NpcParamsData.ProcessChase(npc);
        if (!_waitingForPath)
            RebuildPath(npc);
        // The old waypoints stay in place until a new path is adopted, so a character keeps
        // walking while its request is pending.
        if (_waitingForPath && npc.Comps.SeekerScript.Path is { Count: > 0 } path)
            Adopt(path);
        if (_waypoints.Count == 0)
            return;

        if (_waypointIndex < _waypoints.Count)
            Approach(npc, _waypoints[_waypointIndex]);
        // Reaching the last waypoint does not finish a chaser, whose target may have moved on;
        // this check does.
        if (_chasing && Target is not null && npc.Params.IsChaseFinished)
            FinishPath();
    }

    // Copied, because the seeker reuses its list for the next request.
    private void Adopt(IReadOnlyList<Vector2> path)
    {
        _waypoints.Clear();
        for (var i = 0; i < path.Count; i++)
            _waypoints.Add(path[i]);

        _waitingForPath = false;
        // A chaser skips the path's first point, so a path of one point leaves it nothing to
        // approach.
        _waypointIndex = _chasing ? 1 : 0;
    }

    private void Approach(NpcBase npc, Vector2 waypoint)
    {
        var distance = Vector2.Distance(Here, waypoint);
        var isLast = _waypointIndex == _waypoints.Count - 1;
        CheckStuck(distance);
        // On the last stretch the step shrinks with the distance: at Speed 3 and SlowdownDistance
        // 50, a character 25 units away moves 1.5.
        _stepLength = isLast && distance < SlowdownDistance ? distance / SlowdownDistance * Speed : Speed;
        RotateTowards(waypoint, distance);
        if (distance > WaypointReach)
        {
            RotateTowards(waypoint, distance);
            TranslateObject(npc);
            return;
        }

        _stepsSinceRepath = 0;
        // Moved on before a hop, so that the used-up path steers nobody while the next one is
        // sought.
        _waypointIndex++;
        if (isLast && _teleportTarget?.TeleportDestination is { } exit)
            HopTo(npc, exit);
        else if (isLast && !_chasing)
            FinishPath();
    }

    private void HopTo(NpcBase npc, SceneObject exit)
    {
        // Only the place on the floor changes; the character keeps its own depth.
        Owner.Position = exit.Position with { Z = Owner.Position.Z };
        npc.UpdateSpecEffect();
        _teleportTarget = null;
        SearchPath(Target);
    }

    /// <summary>A chaser asks again about as often as it passes a waypoint; a walker once more at the start, to mind locked rooms.</summary>
    private void RebuildPath(NpcBase npc)
    {
        if (_chasing)
            _stepsSinceRepath++;
        if (_repathSteps > _stepsSinceRepath)
            return;

        _stepsSinceRepath = 0;
        if (!Target.IsAlive())
            return;

        var targetRoom = AreaManager.GetObjectArea(Target.Position);
        var ownRoom = npc.GetArea();
        if (targetRoom == ownRoom)
            _teleportTarget = null;
        // A passage already chosen stays the goal until the hop, or until both are in the same
        // room.
        if (_teleportTarget is not null)
            return;

        SetChaseRebuildFilter();

        _teleportTarget = CalculateTeleportTarget(ownRoom, targetRoom);
        SearchPath(_teleportTarget?.Owner ?? Target);
    }

    /// <summary>
    /// Waits about as long as the current waypoint takes to reach: 30 units at 3 a step give 10
    /// steps. A step length of zero takes the fixed wait, which also avoids dividing by it. With no
    /// waypoint ahead, the previous wait stands.
    /// </summary>
    private void SetChaseRebuildFilter()
    {
        if (_waypointIndex >= _waypoints.Count)
            return;
        var onLastStretch = _waypointIndex == _waypoints.Count - 1 || _stepLength <= 0;
        _repathSteps = onLastStretch ? LastStretchRepathSteps : Vector2.Distance(Here, _waypoints[_waypointIndex]) / _stepLength;
    }

    /// <summary>
    /// The way into a locked target room comes first, even if the character's own room is locked
    /// too. With both rooms open, or no such node, the result is null and the caller heads straight
    /// for Target.
    /// </summary>
    private static TargetMono? CalculateTeleportTarget(AreaManager.Areas ownRoom, AreaManager.Areas targetRoom)
    {
        if (ownRoom == targetRoom)
            return null;
        if (AreaManager.IsAreaLocked(targetRoom))
            return TargetController.GetTeleportNodetoArea(targetRoom);

        return AreaManager.IsAreaLocked(ownRoom) ? TargetController.GetTeleportFromThisArea(ownRoom) : null;
    }

    /// <summary>
    /// Progress means the distance changed by a full step, 2.999 or more at Speed 3, so slowed
    /// steps count as none. The 101st check in a row without it asks for a new path. At Speed 0 the
    /// test always passes, so a standing character is never taken for stuck.
    /// </summary>
    private void CheckStuck(float distance)
    {
        var progressed = MathF.Abs(_lastDistance - distance) >= Speed - ProgressTolerance;
        _lastDistance = distance;
        _checksWithoutProgress = progressed ? 0 : _checksWithoutProgress + 1;
        if (_checksWithoutProgress <= MaxChecksWithoutProgress || _waitingForPath)
            return;

        _checksWithoutProgress = 0;
        SearchPath(_teleportTarget?.Owner ?? Target);
    }

    // A waypoint under the feet has no direction; turning to it would flip the picture for a frame.
    private void RotateTowards(Vector2 waypoint, float distance)
    {
        if (distance <= WaypointReach)
            return;

        var wanted = GOManager.FaceObject(Here, waypoint);
        if (_waypointIndex <= 1)
        {
            Owner.Rotation = wanted;
        }
        else if (Speed > 0)
        {
            // The share of the turn made now grows as the waypoint nears, and the clamp keeps it
            // from overshooting.
            var share = Math.Clamp(Time.FixedStep * Speed * TurningSpeed * Speed / distance, 0, 1);
            // The remainder picks the shorter way round: from 350 to 10 degrees the difference is
            // -340, which becomes a turn of +20.
            Owner.Rotation += MathF.IEEERemainder(wanted - Owner.Rotation, 360) * share;
        }
    }

    /// <summary>
    /// Steps along the way the character faces, not straight at the waypoint, so the rotation has
    /// to be set first.
    /// </summary>
    private void TranslateObject(NpcBase npc)
    {
        if (Speed <= 0)
            return;

        if (npc.Comps.CharController is { } controller)
            controller.Move(Owner.Right * _stepLength);
        else
            Owner.Translate(new Vector2(_stepLength, 0));
    }
}
