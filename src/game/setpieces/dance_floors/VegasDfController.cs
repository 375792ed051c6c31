/*
 * Keeps the floor going through the animator's completion callback, which books a timer that plays
 * a random clip, whose own completion books the next; OnFixedStep must run for the pause to
 * elapse.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Plays the clips of the level's "VegasDancefloor" at random, with a pause after each.</summary>
public sealed class VegasDfController : Component
{
    private const int PausePerAnimation = 50;

    private readonly StepTimers _timers = new();

    /// <summary>The floor's clips, by name.</summary>
    public enum VegasDancefloor
    {
        Normal,
        Spiral,
        Sectors,
        Dots,
    }

    protected override void OnStart()
    {
        if (LevelObjects.Find("VegasDancefloor") is not { } floor)
            return;

        var normal = floor.RequireChild("Normal");
        floor.Get<Collider>()?.Enabled = false;
        normal.Get<Collider>()?.Enabled = false;

        // The enum's member names serve as the clip names, so renaming a member changes which clip
        // is asked for.
        var clips = Enum.GetNames<VegasDancefloor>();
        var animator = normal.Require<Animator>();
        animator.AutoPlay = true;
        animator.OnCompleted = () => _timers.Add(PausePerAnimation, PlayRandomClip);

        void PlayRandomClip() => animator.Play(clips[Rng.Range(0, clips.Length)]);
    }

    protected override void OnFixedStep() => _timers.Process();
}
