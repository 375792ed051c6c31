/*
 * After a random wait, Joust starts a routine that sends the sheep to one side, turns it round and
 * sends it back while the cop's horse rides out. The routine waits by polling _isRun, which RunIn
 * sets and the sheep's tween clears on arrival. Timers run beside it: they trample people while
 * _isRun holds, raise the lance and, in a joust drawn to end in a fall, watch for the two mounts
 * to meet.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Once a level a knight on a sheep charges across it, turns, and jousts with a mounted cop on the way back.</summary>
public sealed class UObjKnightAi : MoverBase
{
    private const int FallPercent = 59;
    private const float FallDistance = 10;
    private const float HoofRadius = 10;
    private const int TrampleSteps = 5;
    private const float PollSeconds = 0.3f;
    private const float SheepSeconds = 7;
    private const float HorseSeconds = 6;
    private const int MinWaitSteps = 15000;
    private const int MaxWaitSteps = 30000;
    private const string SheepRun = "Run";
    private const string SheepStand = "Stand";
    private const string KnightRun = "Run";
    private const string KnightFall = "Fall";
    private const string KnightLanceUp = "LanceUp";

    /// <summary>
    /// Local positions to reach, not offsets: the sheep goes to x 600, then to x -600.
    /// </summary>
    private static readonly Vector3 KnightGoal = new(600, 0, 0);
    private static readonly Vector3 CopGoal = new(800, 0, 0);
    private static readonly int[] LanceUpSteps = [100, 150, 200];

    private bool _isRun;
    private bool _hasFallen;

    private SceneObject Sheep => field ??= Owner.RequireChild("Sheep");

    private SceneObject Horse => field ??= Owner.RequireChild("Horse");

    /// <summary>
    /// Cached because Fall moves the knight out from under the sheep, after which this path would
    /// no longer lead to him.
    /// </summary>
    private Animator Knight => field ??= AnimatorOf("Sheep/Knight");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Deactivate();
        AddTimer(Rng.Range(MinWaitSteps, MaxWaitSteps), Joust);
    }

    public void Joust()
    {
        // Draws of 0 to 58 pass, so about 59 in 100 jousts may end in a fall.
        StartRoutine(WaitDriveInComplete(endsInFall: Rng.Range(0, 100) < FallPercent));
        foreach (var steps in LanceUpSteps)
            AddTimer(steps, LanceUp);
    }

    private IEnumerable<float> WaitDriveInComplete(bool endsInFall)
    {
        AddTimer(TrampleSteps, AddPosRoadKill, oneShot: false);
        RunIn(KnightGoal);
        while (_isRun)
            yield return PollSeconds;

        Stop();
        Sheep.LocalScale *= new Vector2(-1, 1);
        yield return 1;

        RunIn(-KnightGoal);
        if (endsInFall)
            AddTimer(2, CheckPosFall, oneShot: false);
        // Not waited for: only the sheep's arrival ends the loop below, and the horse's ride is a
        // second shorter.
        RunInCop(CopGoal);
        while (_isRun)
            yield return PollSeconds;

        Stop();
        DeleteTimers();
    }

    private void RunIn(Vector3 goal)
    {
        Tween.MoveLocal(Sheep, goal, SheepSeconds).OnComplete(() => _isRun = false);
        _isRun = true;
        AnimatorOf("Sheep").Play(SheepRun);
        Knight.Play(KnightRun);
    }

    private void RunInCop(Vector3 goal) => Tween.MoveLocal(Horse, goal, HorseSeconds);

    private void Stop()
    {
        AnimatorOf("Sheep").Play(SheepStand);
        Knight.Stop();
    }

    private void LanceUp()
    {
        Knight.Play(KnightLanceUp);
        Knight.OnCompleted = () => Knight.Play(KnightRun);
    }

    private void AddPosRoadKill()
    {
        if (!_isRun)
            return;

        Crush(Sheep.RequireChild("InstAnchor").Position, HoofRadius);
        Crush(Horse.RequireChild("InstAnchor").Position, HoofRadius);
    }

    private void CheckPosFall()
    {
        // The timer keeps calling after the fall, so the flag prevents a second one.
        if (!_hasFallen && Vector3.Distance(Horse.Position, Sheep.Position) < FallDistance)
            Fall();
    }

    private void Fall()
    {
        _hasFallen = true;
        // Detached so that the sheep, which is still running, no longer carries him along.
        Knight.Owner.SetParent(Owner.Parent);
        Knight.Play(KnightFall);
        Knight.OnCompleted = () => Faders.HidingAtEnd(Knight.Owner).FadeOut(0, frames: 40, delay: 20);
    }
}
