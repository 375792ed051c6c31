/*
 * Sends the player towards the owner of his current target and stays Running until the walk is
 * over. OnStart launches it and registers UpdateRunState, which then repeats to refresh the pace.
 * The walk ends through Arrive, or through UpdateRunState if the player is dead or destructed;
 * both call EndWalk, which resets the shared TouchKiller flags.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>The player's tap-to-move walk to his current node, which is the touch marker.</summary>
public sealed class ChaseTargetUObj : ConditionTask
{
    private const float SpeedModifier = 1.85f;
    private const float RunStatePeriodSeconds = 0.1f;

    private NpcBase? _player;
    private bool _isDone;

    public bool IsTargetDynamic { get; set; } = true;
    public int StopOnDistance { get; set; } = 2;

    private static bool IsWoodman => GameController.CurrentPlayerType == NpcStatusData.PlayerTypeE.Woodman;

    protected override void OnStart()
    {
        _player = NpcController.GetPlayer();
        _player?.SetDynamicTarget(_player.CurrentTarget?.Owner);
        // With no player or target the task is done at once, so OnUpdate reports Success, not
        // Failure.
        _isDone = _player?.DynamicTarget is null;
        if (_player is null || _isDone)
        {
            _player?.AddLog("currTarget is null, returning");
            return;
        }

        _player.Params.SetChaseDistance(StopOnDistance);
        TouchKiller.Walk = true;
        UpdateRunState();
        _player.LaunchAnimation(IsWoodman && _player.Status.MassacreTimeVal > 0 ? NpcBase.AnimationTypeE.Walk2 : NpcBase.AnimationTypeE.Walk);
        // Registered before the walk begins, so that even an immediate Arrive finds the callback
        // to remove.
        FrameCreator.AddFixed(UpdateRunState, RunStatePeriodSeconds);
        _player.GoToDynamicTarget(Arrive, IsTargetDynamic);
    }

    protected override TreeStatus OnUpdate() => _isDone ? TreeStatus.Success : TreeStatus.Running;

    private void UpdateRunState()
    {
        // A player who dies, or leaves the level, in mid-walk never arrives.
        if (_player is not { IsDestructed: false, Status.IsDead: false })
        {
            EndWalk();
            return;
        }

        if (IsWoodman && !_player.Status.IsMassacreMode)
            _player.StartSawFlaresEmmiter(true);

        // At zero charge this clears the shared flag itself, so regained charge alone does not
        // resume the run.
        TouchKiller.Rapid &= _player.Params.SprintCharge > 0;
        _player.SetCurrSpeed(TouchKiller.Rapid ? NpcParamsData.SpeedE.Run : NpcParamsData.SpeedE.Walk, SpeedModifier);
        _player.UpdateTouchSigns();
    }

    private void Arrive()
    {
        // A blow also ends the walk, and must not be followed by standing up.
        if (_player is { Status: { IsStuned: false, IsArrested: false } })
            StopNpcMovement.Stopcharacter(_player);

        EndWalk();
    }

    private void EndWalk()
    {
        _isDone = true;
        TouchKiller.Rapid = false;
        TouchKiller.Walk = false;
        // Otherwise the callback would keep setting the pace after the task is done.
        FrameCreator.RemoveFixed(UpdateRunState);
    }
}
