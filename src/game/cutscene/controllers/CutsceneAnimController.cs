/*
 * Runs the screenplay's acts on animators that Init registers by child name and hides.
 * AnimationAct lowers IsActed, splits its text into names and passes each animator to Act, which
 * works through a controller timer or the fader; the completion raises IsActed again. Init has to
 * come first, since it fills the registry, and Destruct empties it.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Plays, stops, shows, hides and fades the animations of a cutscene.</summary>
public static class CutsceneAnimController
{
    private static readonly CutsceneFader Fader = new();

    public static bool IsActed { get; private set; }
    public static Dictionary<string, Animator> Animations { get; private set; } = [];

    public static void Init(SceneObject cutscene)
    {
        Fader.StopAll();
        Animations = CutsceneNames.Register(cutscene, CutsceneComponent.AnimationsGroup, child =>
        {
            var animator = child.Get<Animator>();
            animator?.Owner.SetActive(false);
            return animator;
        });
    }

    public static void AnimationAct(string name, CutsceneAnimAct act, int frame, int delay)
    {
        IsActed = false;
        foreach (var each in CutsceneNames.List(name, tabs: false))
        {
            if (!Animations.TryGetValue(each, out var animator))
                CutsceneNames.LogMissing("Animation", each);
            // The flag is reset for every name, so in a list it rises with the first completion
            // after the last name is reached. A missing animator raises it and ends the list: with
            // "a,x,b" and no x, b is not acted on.
            IsActed = !animator.IsAlive();
            if (!animator.IsAlive())
                return;

            Act(animator, act, frame, delay);
        }
    }

    public static void Destruct()
    {
        IsActed = false;
        foreach (var animator in Animations.Values)
            animator.Stop();
        Animations.Clear();
    }

    private static void Act(Animator animator, CutsceneAnimAct act, int frame, int delay)
    {
        var obj = animator.Owner;
        switch (act)
        {
            case CutsceneAnimAct.Play:
                CutsceneController.AddTimer(delay, ThenDone(() =>
                {
                    obj.SetActive(true);
                    PlayDefault(animator);
                }));
                break;
            case CutsceneAnimAct.Stop:
                CutsceneController.AddTimer(delay, ThenDone(animator.Stop));
                break;
            case CutsceneAnimAct.Active or CutsceneAnimAct.Inactive:
                CutsceneController.AddTimer(delay, ThenDone(() => obj.SetActive(act == CutsceneAnimAct.Active)));
                break;
            case CutsceneAnimAct.PlayAndFadeIn:
                // The clip is started at once; the delay holds back only the fade.
                PlayDefault(animator);
                Fader.FadeIn(obj, frame, delay, static () => IsActed = true);
                break;
            case CutsceneAnimAct.FadeOutAndStop:
                Fader.FadeOut(obj, frame, delay, ThenDone(animator.Stop));
                break;
        }
    }

    private static void PlayDefault(Animator animator)
    {
        if (animator.DefaultClip is { } clip)
            animator.Play(clip);
    }

    /// <summary>
    /// Raises the flag after the act, so whoever waits for it finds the act done.
    /// </summary>
    private static Action ThenDone(Action act) => () =>
    {
        act();
        IsActed = true;
    };
}
