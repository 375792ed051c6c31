/*
 * Moves the bird between perched and away: OnFrame picks the next flight, and EndFlight settles
 * the state when the clip ends. OnFrame acts only while _busy is false. Fly sets that flag;
 * landing clears it at once, while flying off clears it only after a random rest, counted by
 * timers that OnFixedStep drives. A used tree is checked before the other cases, so the bird ends
 * up hidden.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>The bird in a tree that can be felled: it comes and goes, shies from the player, and leaves with the tree.</summary>
public sealed class TreeBirdController : Component
{
    private const int MinRestSteps = 100;
    private const int MaxRestSteps = 1000;

    private readonly StepTimers _timers = new();
    private UObjTreeAi? _tree;
    private Animator? _bird;
    private bool _away;
    private bool _busy;
    private bool _leavingForGood;

    /// <summary>
    /// The member names double as clip names through nameof, so renaming one also changes the clip
    /// that is played.
    /// </summary>
    public enum TreeBird
    {
        Stay,
        FlyAway,
        FlyIn,
        Absent,
    }

    protected override void OnStart()
    {
        _tree = Owner.Get<UObjTreeAi>();
        _bird = Owner.Child("Bird")?.Get<Animator>();
        if (_bird is null)
            return;
        _bird.OnCompleted = EndFlight;
        // A bird hidden here stays hidden, because OnFrame skips an inactive one.
        if (Rng.Range(0, 10) is 0 or 5)
            Hide();
    }

    protected override void OnFixedStep() => _timers.Process();

    protected override void OnFrame()
    {
        if (_busy || _tree is null || _bird is not { Owner.ActiveSelf: true })
            return;
        if (_tree.IsUsed && _away)
        {
            Hide();
        }
        else if (_tree.IsUsed)
        {
            _leavingForGood = true;
            Fly(nameof(TreeBird.FlyAway));
        }
        else if (_away)
        {
            if (!_tree.IsHighlighted)
                Fly(nameof(TreeBird.FlyIn));
        }
        else if (_tree.IsHighlighted || Rng.Range(0, 100) is 0 or 99)
        {
            Fly(nameof(TreeBird.FlyAway));
        }
    }

    private void Fly(string clip)
    {
        _busy = true;
        _bird?.Play(clip);
    }

    private void EndFlight()
    {
        switch (_bird?.ClipName)
        {
            case nameof(TreeBird.FlyAway):
                _away = true;
                _bird.Play(nameof(TreeBird.Absent));
                _timers.Add(Rng.Range(MinRestSteps, MaxRestSteps), () => _busy = false);
                // Hiding waits for this point so that the last flight is seen to its end.
                if (_leavingForGood)
                    Hide();
                break;
            case nameof(TreeBird.FlyIn):
                _away = _busy = false;
                _bird.Play(nameof(TreeBird.Stay));
                break;
        }
    }

    private void Hide() => _bird?.Owner.SetActive(false);
}
