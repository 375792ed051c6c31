/*
 * Checks tweens by moving one object along x and reading where it stands after a number of frames,
 * 60 to the second. MoveTo starts a tween of one second unless told otherwise and adds the frame
 * of its completion to _completedAt, so the tests can check both the way and the end.
 */
namespace Quillmoot.Engine.Tests;

public sealed class TweenTests : TestWorld
{
    private readonly SceneObject _obj;
    private readonly List<int> _completedAt = [];

    public TweenTests() => _obj = new SceneObject("Mover");

    private float X => _obj.Position.X;

    /// <summary>
    /// A pass takes 60 frames, so frame 75 is a quarter into the second: Restart is at 25 again,
    /// Yoyo is on the way back at 75, and Incremental goes on from 100 to 125.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 15, 25, 60, 100)]
    [InlineData(2, LoopType.Restart, 75, 25, 120, 100)]
    [InlineData(2, LoopType.Yoyo, 75, 75, 120, 0)]
    [InlineData(3, LoopType.Incremental, 75, 125, 180, 300)]
    public void LoopsPassThroughTheRightValuesAndCompleteOnTime(int passes, LoopType type, int frame, float then, int lastFrame, float last)
    {
        MoveTo(100).Looped(passes, type);
        Run(frame);
        Assert.Equal(then, X, 0.01f);
        Run(300);

        Assert.Equal(last, X);
        Assert.Equal([lastFrame], _completedAt);
    }

    [Fact]
    public void TheStartIsReadAfterTheDelayAndAPauseStopsTheClock()
    {
        MoveTo(100).Delayed(0.5f);
        Run(10);
        _obj.Position = new Vector3(50, 0, 0);
        Time.Scale = 0;
        Run(500);
        Time.Scale = 1;
        Run(50);

        // The last 50 frames are the 20 left of the delay and half of the tween, which goes from
        // 50, not 0, to 100. The 500 frames at scale zero do not count.
        Assert.Equal(75, X, 0.01f);
    }

    [Fact]
    public void RelativeTweensOverlapAndTheNewestAbsoluteOneWins()
    {
        MoveTo(10).Relative();
        MoveTo(5).Relative().Eased(Ease.OutBounce);
        Run(60);
        Assert.Equal(15, X, 0.01f);

        MoveTo(500, seconds: 2);
        Run(30);
        MoveTo(-1, seconds: 0);
        Run(120);
        Assert.Equal(-1, X);
        // The move to 500 still completes in frame 180, 120 after its start, but no longer sets
        // the position.
        Assert.Equal([60, 60, 91, 180], _completedAt);
    }

    [Fact]
    public void AFromTweenHeadsForWhereTheTargetIsAtItsFirstUpdate()
    {
        MoveTo(0).From();
        _obj.Position = new Vector3(40, 0, 0);
        Run(30);
        Assert.Equal(20, X, 0.01f);
        Run(30);

        Assert.Equal(40, X);
        Assert.Equal([60], _completedAt);
    }

    [Fact]
    public void ASequenceRunsItsPartsInTurnAndStartsOverWhenLooped()
    {
        Tween.Sequence().Append(MoveTo(10)).AppendInterval(0.5f).Append(MoveTo(30, seconds: 0.5f)).Looped(2);
        Run(105);
        Assert.Equal(20, X, 0.01f);
        Run(45);
        // One pass is 120 frames. Frame 150 is 30 into the second, which starts from 0 again: half
        // of the way to 10.
        Assert.Equal(5, X, 0.01f);
        Run(200);

        Assert.Equal(30, X);
        Assert.Equal([60, 120, 180, 240], _completedAt);
    }

    [Fact]
    public void KillingByTargetOrIdStopsWithoutCompleting()
    {
        Tween.Sequence().Append(MoveTo(10)).OnComplete(() => _completedAt.Add(0));
        Tween.Value(null, () => 0f, _ => { }, 1, 1).WithId("fade").OnComplete(() => _completedAt.Add(0));
        Run(30);
        Tween.KillAll(_obj);
        Tween.KillAll("fade");
        Run(60);

        Assert.Equal(5, X, 0.01f);
        Assert.Empty(_completedAt);
    }

    [Fact]
    public void APathIsWalkedAtAnEvenSpeed()
    {
        var path = Make(new TweenPath { Curved = false, Points = [new(0, 0), new(10, 0), new(10, 90)] }, new(5, 5));
        Tween.AlongPath(_obj, path, 1, faceAlong: true);
        Run(30);

        // The path is 100 long, so halfway is 10 across and 40 up, then moved by the path's own
        // (5, 5).
        AssertNear(new(15, 45), _obj.Position.XY());
        Assert.Equal(90, _obj.Rotation, 0.01f);
    }

    [Fact]
    public void EveryEaseIsUnbrokenFromZeroToOne()
    {
        // Written as "not smaller", so that a NaN counts as a break as well.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.DoesNotContain(Enumerable.Range(0, 1000), i => !(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f));
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.25f)));
        Assert.True(Ease.InBack.At(0.3f) < 0);
    }

    private Tween MoveTo(float x, float seconds = 1) =>
        Tween.Move(_obj, new Vector3(x, 0, 0), seconds).OnComplete(() => _completedAt.Add(Time.Frame));
}
