/*
 * Keeps a scrolling list of chat lines as text objects under ChatBox. Lines reach
 * OnChatMsgRecieved from the TwitchIRC event, raised on the main thread, or from OnSubmit when the
 * user sends one. Each new line restacks the whole queue, oldest on top, and scrolls to the end.
 * The widgets must be set before OnCreate runs, as a button set later is not hooked up.
 */
namespace Quillmoot.Game.Audience;

/// <summary>A chat window for the client on its own object: it lists what is said and sends what is typed.</summary>
public sealed class TwitchChatExample : Component
{
    private const float MinLineHeight = 20;
    private const int MaxLineChars = 550;
    private const string TextColorCode = "^C32323Eff";

    private readonly Queue<TextMesh> _messages = new();

    public int MaxMessages { get; set; } = 100;
    public WidgetInput? InputField { get; set; }
    public WidgetButton? SubmitButton { get; set; }
    public SceneObject? ChatBox { get; set; }
    public WidgetScrollView? ScrollRect { get; set; }

    private TwitchIRC Irc => Owner.Require<TwitchIRC>();

    /// <summary>Always the same for a name. It has dice of its own, or viewers could steer the game's.</summary>
    public static Color ColorFromUsername(string name)
    {
        // An empty name has no first or last letter to index, so its seed is 0; "bob" gives 3 + 98
        // + 98 = 199.
        var dice = new RandomSource(name.Length == 0 ? 0 : name.Length + name[0] + name[^1]);
        return new Color(dice.Range(0.25f, 0.55f), dice.Range(0.2f, 0.55f), dice.Range(0.25f, 0.55f));
    }

    public void OnChatMsgRecieved(string user, string text)
    {
        if (_messages.Count > MaxMessages)
            _messages.Dequeue().Owner.Destroy();

        _messages.Enqueue(new SceneObject("twitchMsg", ChatBox).Add(new TextMesh
        {
            Text = $"{ColorCode(ColorFromUsername(user))}{Escape(user)}: {TextColorCode}{Escape(text)}",
            InlineColors = true,
            MaxChars = MaxLineChars,
            Anchor = Anchor.UpperLeft,
            WrapWidth = ScrollRect?.Area.Width ?? 0,
        }));

        // Y grows upwards, so each line lowers the next: heights of 15 and 40 put the third line
        // at -60.
        var top = 0f;
        foreach (var line in _messages)
        {
            line.Owner.LocalPosition = new Vector3(0, top, 0);
            top -= Math.Max(line.TextSize.Y, MinLineHeight);
        }

        ScrollRect?.Value = 1;
    }

    public void OnSubmit()
    {
        if (InputField is not { Value: [_, ..] text } || !Irc.SendMessage(text))
            return;

        // IRC does not send speakers their own messages back, so the line is listed here. A
        // refused text returned above and stays in the field.
        OnChatMsgRecieved(Irc.NickName, text);
        InputField.Value = "";
    }

    protected override void OnCreate()
    {
        Irc.MessageRecievedEvent += OnChatMsgRecieved;
        SubmitButton?.Clicked += OnSubmit;
    }

    private static string Escape(string text) => text.Replace("^", "^^");

    /// <summary>
    /// Fractions are cut, not rounded: 0.5 * 255 = 127.5 becomes 7f.
    /// </summary>
    private static string ColorCode(Color color) => $"^C{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}ff";
}
