namespace Quillmoot.Game.SetPieces;

/// <summary>Plays random light shows on the level's "Dancefloor", with a pause after each.</summary>
public sealed class NeonDfController : Component
{
    private const int PauseSteps = 200;
    private const int ColorShifts = 4;

    private readonly StepTimers _timers = new();
    private List<NeonDfAnim> _animAllList = [];
    private NeonDfBox? _floor;
    private NeonDfAnim? _currAnim;
    private int _colorShift;
    private int _frame;
    private bool _pauseAnim;

    /// <summary>Blacks out the level's floor, if it has one; with <paramref name="pause"/>, for good.</summary>
    public static void TurnOff(bool pause)
    {
        if (Scene.FindComponent<NeonDfController>() is not { } controller)
            return;

        controller._floor?.TurnOff();
        controller._pauseAnim = pause;
    }

    protected override void OnStart()
    {
        if (LevelObjects.Find("Dancefloor") is not { } floor)
            return;

        _floor = new NeonDfBox(floor);
        _animAllList = NeonDfData.AllAnims();
        Animate();
    }

    protected override void OnFixedStep() => _timers.Process();

    private void Animate()
    {
        _colorShift = Rng.Range(0, ColorShifts);
        _currAnim = _animAllList[Rng.Range(0, _animAllList.Count)];
        RunAnimation();
    }

    private void RunAnimation()
    {
        if (_pauseAnim || _floor is null || _currAnim is null)
            return;

        if (_frame < _currAnim.Frames.Count)
        {
            _floor.ShowPattern(_currAnim.Frames[_frame++], _colorShift);
            _timers.Add(_currAnim.Rate, RunAnimation);
            return;
        }

        _frame = 0;
        _floor.Clear();
        _timers.Add(PauseSteps, Animate);
    }
}
