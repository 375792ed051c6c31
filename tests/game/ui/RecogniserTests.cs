/*
 * Checks touch gestures by the order and content of the events they raise. Listen points a
 * gesture's start, finish and cancel callbacks at the shared _events list, and Taken reads the
 * statuses back. Touches go straight to the gesture, except in the timed test, which registers
 * gestures with Gestures and clicks in a running game.
 */
using static Quillmoot.Game.Tests.Menus;
using static Quillmoot.Game.Ui.GestureStatus;

namespace Quillmoot.Game.Tests;

public sealed class RecogniserTests
{
    private readonly List<GestureEvent> _events = [];

    [Fact]
    public void APinchReportsItsScaleOnceTheFingersHavePartedEnough()
    {
        var pinch = Listen(new PinchGesture { OnMove = _events.Add });
        pinch.StartTouch(At(0, 0, 0));
        pinch.StartTouch(At(1, 100, 0));
        foreach (var x in (float[])[105, 110, 150])
            pinch.MoveTouch(At(1, x, 0));
        pinch.FinishTouch(At(1, 150, 0));

        Assert.Equal([Start, Move, Finish], Taken());
        // The scale is 150 over the 100 at which the fingers began; 105 and 110 neither raise a
        // Move of their own nor shift that base.
        Assert.Equal(1.5f, _events[1].Scale);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-100)]
    public void ARotationIsTheSameWhicheverFingerComesFirst(float secondX)
    {
        var rotation = Listen(new RotationGesture { OnMove = _events.Add });
        rotation.StartTouch(At(0, 0, 0));
        rotation.StartTouch(At(1, secondX, 0));
        rotation.MoveTouch(At(1, secondX * 2, 0));
        rotation.MoveTouch(At(1, secondX, secondX));

        // A secondX of -100 mirrors the touches through the first finger, which leaves the line
        // between the two at the same slope, so both cases must give the same angles.
        Assert.Equal([90, 45], _events.Select(e => MathF.Round(e.Angle)));
    }

    [Fact]
    public void ASwipeKeepsToItsWayAndAShortOneIsCancelled()
    {
        var swipe = Listen(new SwipeGesture { Direction = GestureDirection.Right, OnMove = _events.Add });
        foreach (var path in (float[][])[[9], [-40, 30, 20, 50]])
        {
            swipe.StartTouch(At(0, 0, 0));
            foreach (var x in path)
                swipe.MoveTouch(At(0, x, 70));
            swipe.FinishTouch(At(0, path[^1], 70));
        }

        Assert.Equal([Start, Cancel, Start, Move, Move, Finish], Taken());
        // Only new ground to the right counts: -40 is ignored, 30 gives 30, the step back to 20 is
        // ignored, and 50 gives 50 - 30 = 20. The 70 across the way is dropped.
        Assert.Equal([new Vector2(30, 0), new Vector2(20, 0)], _events[3..5].Select(e => e.Offset));
    }

    [GameFact]
    public void DoubleTapsAndLongPressesKeepTime()
    {
        var game = AtBoard();
        var doubleTap = Listen(new DoubleTapGesture());
        Gestures.Add(doubleTap);
        game.Click(Vector2.One);
        game.Click(Vector2.One);
        game.Click(Vector2.One);
        game.RunSeconds(1.1f);
        // Two clicks complete the first double tap; the third opens another, which is cancelled
        // for want of a partner.
        Assert.Equal([Start, Finish, Start, Cancel], Taken());

        _events.Clear();
        Gestures.Remove(doubleTap);
        Gestures.Add(Listen(new LongPressGesture { OnActivate = _events.Add }));
        game.Hold(Key.MouseLeft, 115);
        game.Hold(Key.MouseLeft, 125);
        // Only the longer hold activates, so the limit lies between 115 and 125. The shorter one
        // still ends in Finish, not Cancel.
        Assert.Equal([Start, Finish, Start, Activate, Finish], Taken());
    }

    private static GestureTouch At(int finger, float x, float y) => new(finger, 2, new Vector2(x, y), null);

    private IEnumerable<GestureStatus> Taken() => _events.Select(e => e.Status);

    private SimpleGesture Listen(SimpleGesture gesture)
    {
        gesture.OnStart = gesture.OnFinish = gesture.OnCancel = _events.Add;
        return gesture;
    }
}
