/*
 * Runs a light show on a timer that re-arms itself: Refresh alternates between lighting a group of
 * panes and darkening that same group, and moves to the next group only when lighting.
 * PickNextGroup draws how the change ripples through the group, SwitchGroup spreads it over the
 * panes with timers, and Pane does the fading. CrackLigths ends the show by setting _turnOff,
 * which Refresh checks before it re-arms.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The party lights behind the yacht's portholes: four groups flash in turn, until the hull cracks.</summary>
public sealed class UObjYachtWindowsLights : UObjectBase
{
    private const int FirstTurnSteps = 10;
    private const int CrackSteps = 30;

    /// <summary>The steps between two turns, by how often the show has been through all groups.</summary>
    private static readonly (int Least, int Below)[] TurnSteps =
        [(30, 31), (15, 20), (15, 25), (15, 20), (15, 25), (15, 18), (15, 30), (20, 21)];

    private Pane[][] _groups = [];
    /// <summary>
    /// Starts at -1 so that the first increment in PickNextGroup lands on group 0.
    /// </summary>
    private int _index = -1;
    private int _cycle;
    private int _timeShow = 15;
    private int _timeDelay;
    private bool _isLit;
    private bool _backwards;
    private bool _turnOff;

    private SceneObject Windows => Owner.RequireChild("Windows");

    private SceneObject Crack => Owner.RequireChild("Crack");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Crack.SetActive(false);
        _groups = [.. Windows.Children.Select(group => group.Children.Select(window => new Pane(window)).ToArray())];
        AddTimer(FirstTurnSteps, Refresh);
        SetLocked(true);
    }

    public void CrackLigths()
    {
        if (_turnOff)
            return;

        _turnOff = true;
        Faders.Reveal(Crack, CrackSteps);
        AddTimer(CrackSteps, () =>
        {
            Windows.SetActive(false);
            Crack.SetActive(false);
        });
    }

    private void Refresh()
    {
        if (_turnOff)
            return;

        // Uses the delay drawn on the previous turn; the draw below counts only from the next
        // turn, so the first gap is the initial 15 steps.
        AddTimer(_timeShow, Refresh);
        _isLit = !_isLit;
        if (_isLit)
            PickNextGroup();
        SwitchGroup();

        if (_cycle < TurnSteps.Length)
            _timeShow = Rng.Range(TurnSteps[_cycle].Least, TurnSteps[_cycle].Below);
        else
            _cycle = 0;
    }

    private void PickNextGroup()
    {
        if (++_index == _groups.Length)
        {
            _index = 0;
            _cycle++;
        }

        // Both draws hold for the lighting and the darkening turn, so panes go out in the order
        // they lit. With a delay of 4, the third pane changes 8 steps after the first.
        _timeDelay = Rng.Range(0, 101) <= 50 ? 0 : Rng.Range(3, 6);
        _backwards = Rng.Range(0, 101) >= 50;
    }

    private void SwitchGroup()
    {
        var group = _groups[_index];
        for (var i = 0; i < group.Length; i++)
        {
            var pane = group[_backwards ? group.Length - 1 - i : i];
            // Bound now, so a late pane still gets this turn's change even if _isLit has flipped
            // since.
            Action change = _isLit ? pane.Light : pane.Darken;
            if (i == 0)
                change();
            else
                AddTimer(i * _timeDelay, change);
        }
    }

    private sealed class Pane(SceneObject window)
    {
        private readonly Alpha _fader = Faders.HidingAtEnd(window);

        public void Light()
        {
            window.SetActive(true);
            _fader.FadeIn(0.3, frames: 2, zero: true);
        }

        public void Darken()
        {
            _fader.SetAlpha(0.7);
            _fader.FadeOut(0, frames: 10);
        }
    }
}
