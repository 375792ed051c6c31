namespace Quillmoot.Game.SetPieces;

/// <summary>Once a level a knight on a sheep charges across it, turns, and jousts with a mounted cop on the way back.</summary>
public sealed class UObjKnightAi : MoverBase
{
    private const int FallPercent = 59;
    private const float FallDistance = 10;
    private const float HoofRadius = 10;
    private const int TrampleSteps = 5;
    private const float PollSeconds = 0.3f;

    private static readonly Vector3 KnightGoal = new(600, 0, 0);
    private static readonly Vector3 CopGoal = new(800, 0, 0);
    private static readonly int[] LanceUpSteps = [100, 150, 200];

    private bool _isRun;
    private bool _hasFallen;

    private SceneObject Sheep => field ??= Owner.RequireChild("Sheep");

    private SceneObject Horse => field ??= Owner.RequireChild("Horse");

    private Animator Knight => field ??= Sheep.RequireChild("Knight").Require<Animator>();

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Deactivate();
        AddTimer(Rng.Range(15000, 30000), Joust);
    }

    public void Joust()
    {
        StartRoutine(Charge(endsInFall: Rng.Range(0, 100) < FallPercent));
        foreach (var steps in LanceUpSteps)
            AddTimer(steps, LanceUp);
    }

    private IEnumerable<float> Charge(bool endsInFall)
    {
        AddTimer(TrampleSteps, Trample, oneShot: false);
        RunIn(KnightGoal);
        while (_isRun)
            yield return PollSeconds;

        Stop();
        Sheep.LocalScale *= new Vector2(-1, 1);
        yield return 1;

        RunIn(-KnightGoal);
        if (endsInFall)
            AddTimer(2, CheckPosFall, oneShot: false);
        Tween.MoveLocal(Horse, CopGoal, 6);
        while (_isRun)
            yield return PollSeconds;

        Stop();
        DeleteTimers();
    }

    private void RunIn(Vector3 goal)
    {
        Tween.MoveLocal(Sheep, goal, 7).OnComplete(() => _isRun = false);
        _isRun = true;
        Sheep.Require<Animator>().Play("Run");
        Knight.Play("Run");
    }

    private void Stop()
    {
        Sheep.Require<Animator>().Play("Stand");
        Knight.Stop();
    }

    private void LanceUp()
    {
        Knight.Play("LanceUp");
        Knight.OnCompleted = () => Knight.Play("Run");
    }

    private void Trample()
    {
        if (!_isRun)
            return;

        Crush(Sheep.RequireChild("InstAnchor").Position, HoofRadius);
        Crush(Horse.RequireChild("InstAnchor").Position, HoofRadius);
    }

    private void CheckPosFall()
    {
        if (_hasFallen || Vector3.Distance(Horse.Position, Sheep.Position) >= FallDistance)
            return;

        _hasFallen = true;
        Knight.Owner.SetParent(Owner.Parent);
        Knight.Play("Fall");
        Knight.OnCompleted = () => Faders.HidingAtEnd(Knight.Owner).FadeOut(0, frames: 40, delay: 20);
    }
}
