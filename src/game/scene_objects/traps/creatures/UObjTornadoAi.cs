/*
 * Stays hidden for a random wait, then moves over the level while a repeating timer drops sharks.
 * Init schedules Use; Use starts the sound, the timer and the movement together; the end of the
 * movement calls BlowOver, which ends the other two.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A tornado that comes up by itself, crosses the level and back, and rains sharks.</summary>
public sealed class UObjTornadoAi : TrapBase
{
    private const int MinWaitSteps = 1800;
    private const int MaxWaitSteps = 2000;
    private const int StepsBetweenSharks = 70;
    private const int Scatter = 50;
    private const float LeftmostDropX = 60;
    private const float SecondsEachWay = 10;

    private static readonly Vector3 WayOut = new(500, 0, 0);
    private static readonly Vector3 WayBack = new(-1000, 0, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(null);
        AddTimer(Rng.Range(MinWaitSteps, MaxWaitSteps), Use);
    }

    public override void Use()
    {
        ShowOnly(Active);
        Sounds.A_TORNADO.Play(AudioController.ChannelTypeE.Ambients, loop: true);
        AddTimer(StepsBetweenSharks, SpawnStormShark, oneShot: false);
        // Both moves are relative: from x = 0 it goes to 500 and then to -500, so the way back
        // runs at twice the speed.
        Tween.Sequence(Owner)
            .Append(Tween.MoveLocal(Owner, WayOut, SecondsEachWay).Relative())
            .Append(Tween.MoveLocal(Owner, WayBack, SecondsEachWay).Relative())
            .AppendCallback(BlowOver);
    }

    private void SpawnStormShark()
    {
        var spawner = Owner.RequireChild("StormSharkSpawner");
        var offset = new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        // Tested before the scatter is added, so a drop let through at 60 may still start left of
        // it.
        if (spawner.Position.X < LeftmostDropX)
            return;
        // The spawner is put back after each drop, or the random offsets would add up.
        var home = spawner.LocalPosition;
        spawner.LocalPosition = home + offset;
        spawner.Require<SpawnerObject>().ActivateSpawnCycle("");
        spawner.LocalPosition = home;
    }

    private void BlowOver()
    {
        ShowOnly(null);
        Sounds.A_TORNADO.Stop();
        DeleteTimers();
    }
}
