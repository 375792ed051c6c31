using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Tests;

/// <summary>
/// A new player in the tutorial who does only what its hints say: he reads the words and the arrows on the screen, walks to
/// the arrow under the newest lesson and works the input it names, by keys, by pad or by fingers. He knows nothing of the
/// level but what is drawn, and where nothing is to be seen he zooms out to look.
/// </summary>
public sealed class Pupil(TestGame game, Pupil.Device device)
{
    public enum Device { Keys, Pad, Fingers }

    private enum Lesson { Move, Kill, Trap, Item }

    // How near the arrow's point he stops, in units; a finger's walk ends less exactly.
    private const float Arrival = 2;
    private const float TapArrival = 4;

    // A tap on the player himself is a dance, so a finger walks no shorter way than that.
    private const float ShortestTapWalk = 6;
    private const float StrikeReach = 7;
    private const int MostTries = 40;

    private static readonly (string Words, Lesson Lesson)[] Lessons =
    [
        ("ITEM WILL HELP YOU", Lesson.Item), ("ACTIVATE TRAP", Lesson.Trap), ("TO KILL", Lesson.Kill), ("TO MOVE", Lesson.Move),
    ];

    private readonly List<Vector2> _path = [];
    private bool _hasOpenedTheItem;

    public List<string> Journal { get; } = [];

    /// <summary>What went wrong, if he could not go on; none once he has won.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Starts the tutorial from its question, answers it for the device, and plays until the win or until he is lost.</summary>
    public bool Play(int withinMinutes)
    {
        Answer();
        var (lastLesson, tries) = ((Lesson?)null, 0);
        var until = Time.Frame + withinMinutes * 60 * Time.FramesPerSecond;
        while (game.Outcome == Outcome.Running && Time.Frame < until)
        {
            if (Read() is not var (lesson, point))
            {
                ZoomOut();
                continue;
            }

            Journal.Add($"{Time.Frame}: {lesson} at {point}, player at {game.At()}");
            tries = lesson == lastLesson ? tries + 1 : 0;
            lastLesson = lesson;
            if (tries > MostTries)
            {
                Trouble = $"the lesson {lesson} at {point} leads nowhere: the player stands at {game.At()}";
                return false;
            }

            switch (lesson)
            {
                case Lesson.Move:
                    WalkTo(point);
                    game.Run(20);
                    break;
                case Lesson.Kill:
                    WalkTo(point);
                    Kill(point);
                    break;
                case Lesson.Trap:
                    WalkTo(point);
                    Use();
                    game.RunSeconds(1.5f);
                    break;
                case Lesson.Item when !_hasOpenedTheItem:
                    WalkTo(point);
                    Use();
                    game.RunSeconds(1);
                    _hasOpenedTheItem = true;
                    break;
                default:
                    tries = 0;
                    Hunt();
                    break;
            }
        }

        Trouble = game.Outcome == Outcome.Won ? null : $"not won within {withinMinutes} minutes: {Trouble}";
        return game.Outcome == Outcome.Won;
    }

    private static Camera World => Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(SceneObject.DefaultView));

    // The newest lesson among the words on the screen, and the point of the arrow nearest them.
    private static (Lesson, Vector2)? Read()
    {
        var view = World.ViewRect;
        var words = Scene.FindComponents<TextMesh>()
            .Where(text => text.Owner.ActiveInHierarchy && text.Color.A > 0 && text.Owner.View == SceneObject.DefaultView
                && text.Bounds.Overlaps(view))
            .ToList();
        var arrows = Scene.FindComponents<Animator>()
            .Where(animator => animator.Owner.ActiveInHierarchy && animator.ClipName == "Arrow"
                && animator.Library?.Path == "Objects/Tutorial/Hints" && animator.Owner.Get<Sprite>() is { } sprite && sprite.Bounds.Overlaps(view))
            .Select(animator => animator.Owner.Require<Sprite>().Bounds)
            .Select(drawn => new Vector2(drawn.Center.X, drawn.Min.Y))
            .ToList();
        foreach (var (said, lesson) in Lessons)
        {
            if (words.Find(text => text.Text.Contains(said, StringComparison.Ordinal)) is not { } text)
                continue;
            if (lesson == Lesson.Item && arrows.Count == 0)
                return (lesson, Vector2.Zero);
            if (arrows.Count > 0)
                return (lesson, Under(arrows.MinBy(point => Vector2.Distance(point, text.Bounds.Center))));
        }

        return null;
    }

    // An arrow over somebody's head points at him: he walks up to the feet under it. One over the ground points at its spot.
    private static Vector2 Under(Vector2 tip)
    {
        foreach (var npc in NpcController.All)
        {
            if (!npc.Status.IsPlayer && npc.Face is { IsActive: true } face && face.Bounds.Grow(3).Contains(tip - new Vector2(0, 3)))
                return new Vector2(tip.X, npc.Clip.Position.Y);
        }

        return tip;
    }

    private void Answer()
    {
        game.WaitFor(() => Gui.ControlsSelectorPopUp);
        switch (device)
        {
            case Device.Keys:
                game.Press(Key.Return);
                break;
            case Device.Pad:
                game.PlugPad();
                game.Run(20);
                game.Press(PadButton.Action1);
                break;
            default:
                game.Tap(Gui.ControlsSelectorPopUp.Button(nameof(Scheme.Touch)));
                break;
        }

        game.RunUntil(() => !Gui.ControlsSelectorPopUp.IsShow && GameController.Instance.PlayerCanControll);
        game.RunSeconds(1);
    }

    private void ZoomOut()
    {
        switch (device)
        {
            case Device.Keys:
                game.Devices.Wheel = -1;
                game.Run();
                game.Devices.Wheel = 0;
                game.Run(20);
                break;
            case Device.Pad:
                game.Hold(PadButton.LeftBumper, 20);
                break;
            default:
                game.Devices.SetFinger(1, new Vector2(340, 400));
                game.Touch(new Vector2(940, 400), finger: 2);
                for (var spread = 300; spread > 40; spread -= 20)
                {
                    game.Devices.SetFinger(1, new Vector2(640 - spread, 400));
                    game.Touch(new Vector2(640 + spread, 400), finger: 2);
                }

                game.Lift(1);
                game.Lift(2);
                game.Run(20);
                break;
        }
    }

    // The guests left, as they are seen: the nearest one standing on the screen, struck with the item and then the knife.
    private void Hunt()
    {
        var view = World.ViewRect;
        var guest = NpcController.All
            .Where(npc => !npc.Status.IsPlayer && !npc.Status.IsDead && npc.Face is { IsActive: true } face && face.Bounds.Overlaps(view))
            .MinBy(npc => Vector2.Distance(npc.Clip.Position.XY(), game.At()));
        if (guest is null)
        {
            ZoomOut();
            return;
        }

        WalkTo(guest.Clip.Position.XY(), until: () => Vector2.Distance(game.At(), guest.Clip.Position.XY()) < StrikeReach);
        if (Vector2.Distance(game.At(), guest.Clip.Position.XY()) >= StrikeReach)
            return;

        UseItem();
        game.Run(40);
        if (!guest.Status.IsDead)
            Kill(guest.Clip.Position.XY());
    }

    private void WalkTo(Vector2 goal, Func<bool>? until = null)
    {
        until ??= () => false;
        if (device == Device.Fingers)
        {
            for (var taps = 0; taps < 6 && !until() && Vector2.Distance(game.At(), goal) >= TapArrival; taps++)
            {
                if (Vector2.Distance(game.At(), goal) < ShortestTapWalk)
                    break;
                var on = World.ViewRect;
                var step = Vector2.Clamp(goal, on.Min + new Vector2(8), on.Max - new Vector2(8));
                Tap(World.WorldToScreen(step));
                game.RunUntil(() => !TouchKiller.Walk || until(), withinSeconds: 20, $"the walk by taps to {step}");
            }

            return;
        }

        for (var frames = 0; frames < 20 * Time.FramesPerSecond && !until(); frames++)
        {
            var at = game.At();
            if (Vector2.Distance(at, goal) < Arrival)
                break;
            NavGrid.Active!.FindPath(at, goal, exactEnd: true, _path);
            var step = _path.FirstOrDefault(point => Vector2.Distance(point, at) > 1, _path[^1]) - at;
            Steer(step);
            game.Run();
        }

        Steer(Vector2.Zero);
        game.Run(10);
    }

    private void Steer(Vector2 way)
    {
        if (device == Device.Pad)
        {
            game.Devices.LeftStick = way.Length() < 0.5f ? Vector2.Zero : Vector2.Normalize(way);
            return;
        }

        var keys = game.Devices.Keys;
        (keys[Key.D], keys[Key.A], keys[Key.W], keys[Key.S]) = (way.X > 0.5f, way.X < -0.5f, way.Y > 0.5f, way.Y < -0.5f);
    }

    private void Kill(Vector2 toward)
    {
        switch (device)
        {
            case Device.Keys:
                game.Press(Key.E);
                break;
            case Device.Pad:
                game.Press(PadButton.Action3);
                break;
            default:
                game.Swipe(toward.X < game.At().X ? -60 : 60, 0);
                break;
        }

        game.Run(40);
    }

    private void Use()
    {
        switch (device)
        {
            case Device.Keys:
                game.Press(Key.Space);
                break;
            case Device.Pad:
                game.Press(PadButton.Action4);
                break;
            default:
                if (PlayerStage.Button("UseMoveable") is { ActiveInHierarchy: true } button)
                    Tap(TestGame.OnScreen(button));
                break;
        }
    }

    private void UseItem()
    {
        switch (device)
        {
            case Device.Keys:
                game.Press(Key.F);
                break;
            case Device.Pad:
                game.Press(PadButton.RightBumper);
                break;
            default:
                if (PlayerStage.Button("UseItem") is { ActiveInHierarchy: true } button)
                    Tap(TestGame.OnScreen(button));
                break;
        }
    }

    private void Tap(Vector2 pixels)
    {
        game.Touch(pixels, frames: 3);
        game.Lift();
    }
}
