/*
 * Polls the touches once a frame and passes them to the recognisers in the order of their
 * registration. Init creates the component whose OnFrame calls EnterFrame, and the recognisers'
 * timers run on that same component through StartRoutine. Init must come before Add, which drops a
 * recogniser without notice while there is no component. Reset forgets both the component and the
 * list, so Init and Add are needed again after it.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Hands the first two touches of every frame to the registered recognisers.</summary>
public static class Gestures
{
    private const int MaxFingers = 2;

    private static readonly List<SimpleGesture> _gestures = [];
    private static GesturesCreator? _creator;

    public static bool IsInit => _creator is not null;

    public static int GesturesCount => _gestures.Count;

    public static void Init() => _creator ??= new SceneObject("GestureCreator", Scene.Find("EnterPoint")).Add<GesturesCreator>();

    /// <summary>Forgets the recognisers of the scene that has gone.</summary>
    public static void Reset()
    {
        _creator = null;
        _gestures.Clear();
    }

    public static void Add(SimpleGesture gesture)
    {
        if (IsInit)
            _gestures.Add(gesture);
    }

    public static void Remove(SimpleGesture gesture) => _gestures.Remove(gesture);

    public static void StartRoutine(IEnumerable<float> routine) => _creator?.StartRoutine(routine);

    public static SceneObject? GetTouchObject(Vector2 position) => Camera.Main?.Pick(position);

    public static void EnterFrame()
    {
        var touches = Input.Touches;
        // The list is checked again for each finger, since a callback run for the first may have
        // emptied it.
        for (var finger = 0; finger < Math.Min(touches.Count, MaxFingers) && _gestures.Count > 0; finger++)
        {
            var touch = touches[finger];
            // The pick is made once per touch and shared, and only when some recogniser has a
            // target; the others accept a null object in Hits.
            var target = _gestures.Exists(static gesture => gesture.Target is not null) ? GetTouchObject(touch.Position) : null;

            // By index, as a click may register further recognisers.
            for (var i = 0; i < _gestures.Count; i++)
                Dispatch(_gestures[i], touch.Phase, new GestureTouch(finger, touches.Count, touch.Position, target));
        }
    }

    private static void Dispatch(SimpleGesture gesture, TouchPhase phase, in GestureTouch touch)
    {
        switch (phase)
        {
            case TouchPhase.Began:
                gesture.StartTouch(touch);
                break;
            case TouchPhase.Moved:
                gesture.MoveTouch(touch);
                break;
            case TouchPhase.Stationary:
                gesture.StationarTouch(touch);
                break;
            case TouchPhase.Ended:
                gesture.FinishTouch(touch);
                break;
        }
    }
}
