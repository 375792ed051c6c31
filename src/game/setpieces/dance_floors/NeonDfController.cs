/*
 * Runs an endless chain of timed steps, started by OnStart when the level has a floor. Animate
 * picks a show and RunAnimation puts up one frame, then books itself on _timers for the next. When
 * the frames run out it clears the floor and books Animate again. OnFixedStep drives those timers.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Plays random light shows on the level's "Dancefloor", with a pause after each.</summary>
public sealed class NeonDfController : Component
{
    private const int PauseSteps = 200;

    private readonly StepTimers _timers = new();
    private List<NeonDfAnim> _animAllList = [];
    private NeonDfBox? _floor;
    private NeonDfAnim? _currAnim;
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
        _currAnim = GetRandomAnim();
        RunAnimation();
    }

    private NeonDfAnim GetRandomAnim()
    {
        var shift = Rng.Range(0, NeonDfBox.HueCount);
        return _animAllList[Rng.Range(0, _animAllList.Count)].SwithColors(shift);
    }

    private void RunAnimation()
    {
        // Returning here books no timer, so a pause ends the chain instead of suspending it.
        if (_pauseAnim || _floor is null || _currAnim is null)
            return;

        // A show of 3 frames lights them at steps 0, Rate and 2 × Rate; the fourth call, at 3 ×
        // Rate, clears the floor, so the last frame stays as long as the others.
        if (_frame < _currAnim.FramesCount)
        {
            _floor.ShowPattern(_currAnim.Frames[_frame++]);
            _timers.Add(_currAnim.Rate, RunAnimation);
            return;
        }

        _frame = 0;
        _floor.Clear();
        _timers.Add(PauseSteps, Animate);
    }
}
