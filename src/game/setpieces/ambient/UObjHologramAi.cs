/*
 * Cycles one animator through Show, a random advertisement and Hide, then waits on a timer before
 * Show comes round again. Each clip starts its successor through OnCompleted, except Hide, which
 * leaves that to the timer.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>An advertising hologram: it flickers on, shows one of its clips, and goes dark for a while.</summary>
public sealed class UObjHologramAi : UObjectBase
{
    private const int Delay = 500; // steps of darkness
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";

    private List<string> _clipList = [];

    private Animator Projection => field ??= AnimatorOf("Normal");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Normal?.SetActive(true);
        _clipList = [.. (Projection.Library?.ClipNames ?? []).Where(name => name is not (ShowClip or HideClip))];
        Show();
    }

    /// <summary>
    /// With no advertisement Show leads to Hide, since Advertise would index an empty list.
    /// </summary>
    private void Show() => Play(ShowClip, then: _clipList.Count > 0 ? Advertise : Hide);

    private void Advertise() => Play(_clipList[Rng.Range(0, _clipList.Count)], then: Hide);

    private void Hide()
    {
        Play(HideClip, then: null);
        // The 500 steps run from the start of the Hide clip, not its end.
        AddTimer(Delay, Show);
    }

    private void Play(string clip, Action? then)
    {
        Projection.Play(clip);
        Projection.OnCompleted = then;
    }
}
