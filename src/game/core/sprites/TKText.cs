namespace Quillmoot.Game.Core;

/// <summary>The text on an object, kept on whole pixels. On an object without a text mesh it does nothing.</summary>
public sealed class TKText
{
    private const int LongColorCodeLength = 10;
    private const int ShortColorCodeLength = 6;

    private readonly bool _roundCoords;
    private TextMesh? _textMesh;

    public TKText(SceneObject? container, bool roundCoords = true)
    {
        _roundCoords = roundCoords;
        _textMesh = container?.Get<TextMesh>();
        UseLanguageFont(_textMesh);
        RoundCoords();
    }

    public int CountChars => _textMesh?.MaxChars ?? 0;

    public SceneObject? GetContainer() => _textMesh?.Owner;

    public TextMesh? GetTextMesh() => _textMesh;

    public string GetText() => _textMesh.IsAlive() ? _textMesh.Text : "";

    /// <summary>Shows the text, and makes room for exactly the characters it draws.</summary>
    public void SetText(string? text, bool roundCoords = true)
    {
        if (_textMesh is null)
            return;

        text ??= "";
        _textMesh.MaxChars = text.Length - (_textMesh.InlineColors ? CountUndrawn(text) : 0);
        _textMesh.Text = text;
        if (roundCoords)
            RoundCoords();
    }

    public void SetColor(Color color) => _textMesh?.Color = color;

    public void SetMaxChars(int max) => _textMesh?.MaxChars = max;

    public void SetActive(bool value) => _textMesh?.Owner.SetActive(value);

    public void Destruct() => _textMesh = null;

    /// <summary>Japanese and Chinese share characters but not their shapes. Headings keep their own, larger font.</summary>
    internal static void UseLanguageFont(TextMesh? mesh)
    {
        var path = Localisator.Localisation switch
        {
            Localisator.LocalisationE.Japanese => "Gui/Fonts/pixel_jp_12pxdata",
            Localisator.LocalisationE.SimpleChinese => "Gui/Fonts/pixel_zh_12pxdata",
            _ => null,
        };
        if (path is not null && mesh is not null && (mesh.Font is null || mesh.Font == Resources.Load<Font>(TextMesh.DefaultFont)))
            mesh.Font = Resources.Load<Font>(path);
    }

    private static int CountUndrawn(string text) =>
        LongColorCodeLength * TextUtils.CountSubString(text, "^C")
        + ShortColorCodeLength * TextUtils.CountSubString(text, "^c")
        + TextUtils.CountSubString(text, "\n");

    private void RoundCoords()
    {
        if (_roundCoords)
            _textMesh?.Owner.Position = _textMesh.Owner.Position.FloorXY();
    }
}
