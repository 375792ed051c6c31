/*
 * Tests clip playback: frame events, completion, switching of clips and replacement of the sprite
 * library. The constructor gives each test an animator with library "a" and handlers that write to
 * _heard. Library builds two clips of four frames, a looping Walk without events and a Stab that
 * plays once with events 0 and 2.
 */
namespace Quillmoot.Engine.Tests;

public sealed class AnimatorTests : TestWorld
{
    private readonly Animator _animator;
    private readonly List<string> _heard = [];

    public AnimatorTests()
    {
        _animator = Make(new Animator { Library = Library("a") });
        _animator.OnEvent = number => _heard.Add($"event {number}");
        _animator.OnCompleted = () => _heard.Add("completed");
    }

    [Fact]
    public void NoEventIsSkippedAtAnyRateAndOnlyAClipThatPlaysOnceCompletes()
    {
        _animator.Play("Stab");
        // At this rate the whole clip passes within one step, so events 0 and 2 must be reported
        // from frames that are jumped over.
        _animator.Fps = 1000;
        Run(2);
        Assert.Equal(["event 0", "event 2", "completed"], _heard);
        Assert.Equal("aStab3", _animator.Sprite.Image?.Name);

        _animator.Play("Walk");
        // Walk loops, so the one "completed" is still that of Stab.
        Run(100);
        Assert.Single(_heard, "completed");
    }

    [Fact]
    public void TheRunningClipIsNotRewoundAndSurvivesAMissingClipAndANewLibrary()
    {
        // No Play is needed before this, as Walk already runs. At 10 frames a second 12 steps
        // reach image 2, and a rewind would show image 0.
        Run(12);
        _animator.Play("Walk");
        _animator.Play("Fly");
        _animator.Library = Library("b");

        Assert.Equal("bWalk2", _animator.Sprite.Image?.Name);
    }

    [Fact]
    public async Task ANewLibraryOfAWorkingAnimatorHasItsClipsMadeAheadByTheChores()
    {
        List<string> made = [];
        AnimationClip Made(string clip)
        {
            // The factories may run on another thread than the test.
            lock (made)
                made.Add(clip);
            return new AnimationClip(clip, [new AnimationFrame(Image(clip), null)], 10, true);
        }

        _animator.Library = new SpriteSheet("c", [], [("Walk", () => Made("Walk")), ("Stab", () => Made("Stab")), ("Fly", () => Made("Fly"))]);
        // Waiting for an empty chore queued last gives the clips queued before it time to be made.
        await Chores.Add(() => { });

        Assert.Equal(["Walk", "Stab", "Fly"], made);
    }

    [Fact]
    public void AHandlerMayStartAnotherClipAndReplaceItself()
    {
        _animator.OnEvent = _ =>
        {
            // Clearing the handler from within itself must not upset the event being delivered.
            // Stab is left at its first event, so it does not complete.
            _animator.OnEvent = null;
            _animator.Play("Walk");
        };
        _animator.Play("Stab");
        Run(60);

        Assert.True(_animator.IsPlaying("Walk"));
        Assert.Empty(_heard);
    }

    private static SpriteSheet Library(string name)
    {
        // The event number is the frame's own index, given to even frames of a clip that plays
        // once.
        AnimationClip Clip(string clip, bool loops) =>
            new(
                clip, [.. Enumerable.Range(0, 4).Select(i => new AnimationFrame(Image(name + clip + i), !loops && i % 2 == 0 ? i : null))],
                10, loops);
        return new SpriteSheet(name, [], [("Walk", () => Clip("Walk", true)), ("Stab", () => Clip("Stab", false))]);
    }
}
