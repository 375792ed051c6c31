namespace Quillmoot.Dev.Play;

/// <summary>Keys, touches and pad input by frame.</summary>
public sealed class InputScript
{
    public const string Help = """
        Input by frame, a line each: FRAME, then one of
          press KEY | down KEY | up KEY    a key, mouse button or pad button: E, Space, MouseLeft, Pad.Action1
          click X Y | mouse X Y            in pixels of a shot, from its top-left corner
          finger ID X Y | lift ID | wheel NOTCHES | type TEXT | focus true|false
          plug NAME | unplug | stick X Y
        """;

    /// <summary>As much as the game reads of any file of its own: far more than a week of input.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly ILookup<int, Action<InputSnapshot>> _steps;

    public InputScript(string text, string file)
    {
        _steps = text.Split('\n')
            .Select((line, index) => ContentNode.Scalar(new SourceLocation(file, index + 1), line.Trim()))
            .Where(line => line.Text is not ("" or ['#', ..]))
            .Select(Parse)
            .ToLookup(step => step.Frame, step => step.Act);
    }

    /// <summary>The script in a file, which must be a regular file within the bound: a pipe or gigabytes are refused at once.</summary>
    /// <exception cref="IOException">The file is none of that, or cannot be read.</exception>
    public static InputScript Read(string file) =>
        new(System.Text.Encoding.UTF8.GetString(ForeignFile.ReadAll(file, MaxFileBytes, mayBeEmpty: true)).TrimStart('\uFEFF'), file);

    public void Apply(int frame, InputSnapshot devices)
    {
        foreach (var act in _steps[frame])
            act(devices);
    }

    private static (int Frame, Action<InputSnapshot> Act) Parse(ContentNode line)
    {
        var words = line.Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        ContentNode Word(int index) => ContentNode.Scalar(line.Location, words[index]);
        Vector2 Point(int index) => new(Word(index).AsFloat(), Screen.Height - Word(index + 1).AsFloat());
        var rest = string.Join(' ', words.Skip(2));

        var frame = Word(0).AsInt() is > 0 and var number ? number : throw line.Error("frames count from 1");
        return (frame, words[1..] switch
        {
            ["down", _] => Button(Word(2), down: true),
            ["up", _] => Button(Word(2), down: false),
            ["press", _] => Button(Word(2), down: true) + Button(Word(2), down: false),
            ["mouse", _, _] => With(Point(2), (devices, at) => devices.MousePosition = at),
            ["click", _, _] => With(Point(2), (devices, at) => devices.Click(at)),
            ["finger", _, _, _] => With((Id: Word(2).AsInt(), At: Point(3)), (devices, finger) => devices.SetFinger(finger.Id, finger.At)),
            ["lift", _] => With(Word(2).AsInt(), (devices, id) => devices.LiftFinger(id)),
            ["wheel", _] => With(Word(2).AsFloat(), (devices, notches) => devices.Wheel += notches),
            ["type", _, ..] => devices => devices.TypedText += rest,
            ["focus", _] => With(Word(2).AsBool(), (devices, has) => devices.HasFocus = has),
            ["plug", _, ..] => devices => devices.PadName = rest,
            ["unplug"] => devices => devices.PadName = null,
            ["stick", _, _] => With(new Vector2(Word(2).AsFloat(), Word(3).AsFloat()), (devices, stick) => devices.LeftStick = stick),
            _ => throw line.Error($"cannot make sense of '{line.Text}'"),
        });
    }

    private static Action<InputSnapshot> Button(ContentNode name, bool down) => name.Text.Split('.') is ["Pad", var button]
        ? With(ContentNode.Scalar(name.Location, button).AsEnum<PadButton>(), (devices, pad) => devices.PadButtons[pad] = down)
        : With(name.AsEnum<Key>(), (devices, key) => devices.Keys[key] = down);

    // Reads the value now, so that a bad line is refused before the game starts.
    private static Action<InputSnapshot> With<T>(T value, Action<InputSnapshot, T> act) => devices => act(devices, value);
}
