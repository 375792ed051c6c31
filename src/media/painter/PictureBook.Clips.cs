/*
 * Turns a clip's recipe into an animation, and draws single frames of it. Animate reads the
 * heading, draws each frame through DrawFrame, then attaches events and speed. A clip's body is
 * either a list of pictures, which ListedFrames expands, or a script run once per frame with its
 * place in the clip as variables.
 */
namespace Quillmoot.Media.Painter;

public sealed partial class PictureBook
{
    private const float DefaultFps = 12;
    private const string OnceFlag = "once";
    private const string HoldOption = "hold";

    private AnimationClip Animate(Recipe clip)
    {
        var heading = new Command(clip.Heading, ScopeOf(clip, []));
        if (heading.Count > (heading.HasFlag(OnceFlag) ? 1 : 0))
            throw heading.Error($"a clip's heading takes '{OnceFlag}' and name=value");

        // Frames that show one drawing share its image, and so its room in the atlas.
        Dictionary<Drawing, SpriteImage> images = [];
        var frames = new AnimationFrame[FrameCount(clip, ScopeOf(clip, []))];
        for (var i = 0; i < frames.Length; i++)
        {
            var drawing = DrawFrame(clip, i, [], 0);
            frames[i] = new AnimationFrame(images.GetValueOrDefault(drawing) ?? (images[drawing] = drawing.ToImage($"{clip.Name}:{i}")));
        }

        foreach (var (_, value) in heading.Options.Where(option => option.Key == "event"))
        {
            // An event is written frame:number, so 3:2 gives frame 3 the event 2. Without the
            // second part the number is 0, and a later event on the same frame replaces an earlier
            // one.
            var numbers = value.ToString().Split(':').Select(number => ContentNode.Scalar(heading.Location, number).AsInt()).ToList();
            if (numbers[0] < 0 || numbers[0] >= frames.Length)
                throw heading.Error($"'{clip.Name}' has no frame {numbers[0]} for its event");
            frames[numbers[0]] = frames[numbers[0]] with { Event = numbers.ElementAtOrDefault(1) };
        }

        var fps = heading.Number("fps", DefaultFps);
        return new AnimationClip(clip.Name, frames, fps > 0 ? fps : throw heading.Error("fps must be above 0"), !heading.HasFlag(OnceFlag));
    }

    private static int FrameCount(Recipe clip, Scope scope)
    {
        var count = clip.Body.IsList
            ? ListedFrames(clip, scope).Count
            : scope.Variables.GetValueOrDefault("frames", 1).AsInt(clip.Body.Location);
        // Throwing on zero here also keeps the remainder in DrawFrame from dividing by zero.
        return count > 0 ? count : throw clip.Body.Error($"'{clip.Name}' has no frames");
    }

    /// <summary>
    /// Repeats each item as often as its hold says, so hold=3 fills three frames and zero or less
    /// drops the item. The option is stripped so that it does not reach the picture as an argument.
    /// </summary>
    private static List<Command> ListedFrames(Recipe clip, Scope scope) =>
    [
        .. clip.Body.Items.Select(item => Command.Naming(item, scope)).SelectMany(frame => Enumerable.Repeat(
            frame.Become(frame.Name, frame.Arguments.Where(argument => argument.Key != HoldOption)),
            Math.Max(0, frame.Int(HoldOption, 1)))),
    ];

    private Drawing DrawFrame(Recipe clip, int frame, IReadOnlyList<(string Key, Value Value)> arguments, int depth)
    {
        var scope = ScopeOf(clip, arguments);
        var count = FrameCount(clip, scope);
        // A frame past the end wraps round: 7 of 5 draws frame 2.
        frame %= count;
        if (clip.Body.IsList)
            return new Artist(this, scope, depth).Fetch(ListedFrames(clip, scope)[frame], 1);

        // A loop stops one step short of 1, where it would repeat its first frame.
        var once = clip.Heading.Arguments.Any(argument => argument is { Key: null, Value.Text: OnceFlag });
        scope.Variables["f"] = frame;
        // Four looping frames get 0, 0.25, 0.5 and 0.75; played once, they run from 0 to 1 in
        // thirds. The Max keeps a single frame from dividing by zero.
        scope.Variables["t"] = (float)frame / (once ? Math.Max(1, count - 1) : count);
        return Run(clip, clip.Script.Value, scope, depth);
    }
}
