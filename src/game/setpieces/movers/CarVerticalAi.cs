/*
 * Use starts two checks that run on every step, one killing people and one setting off objects,
 * then slides the car 720 units down over 3 seconds; the end of the drive deletes the checks.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A parked car that the player sends down the screen, through whatever stands in its way.</summary>
public sealed class CarVerticalAi : MotorMoverBase
{
    private const float DriveLength = 720;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("start the engine");
    }

    public override void Use()
    {
        base.Use();
        HitAndRunTimer(everySteps: 1);
        AddTimer(1, CollideWithUObjects, oneShot: false);
        Drive(new Vector2(0, -DriveLength), seconds: 3, Ease.InCubic).OnUpdate(FollowDepth).OnComplete(() =>
        {
            DeleteTimers();
            TargetController.NeedRescanAstar();
        });
        var driving = AnimatorOf("InProgress");
        driving.Owner.SetActive(true);
        driving.Play();
        PlayUseActiveSound();
    }

    /// <summary>
    /// RoadKillListener calls this for about half of the victims; the others only have their body
    /// hidden.
    /// </summary>
    protected override void LeaveTrace(NpcBase victim) => victim.ShowVerticalRoadBloodTraceAndHideBody();
}
