namespace Quillmoot.Game.Ui;

/// <summary>Fills a template's text from the language table, for words that no screen's code sets.</summary>
public sealed class TranslatedText : Component
{
    private string? _shownKey;

    /// <summary>The text's key in the language table.</summary>
    [MainField]
    public string Key { get; set; } = "";

    /// <summary>The key shown instead while a pad is plugged in, for words that tell the player which buttons to use.</summary>
    public string? PadKey { get; set; }

    /// <summary>Keeps the translation's own case, where most texts are capitals.</summary>
    public bool KeepCase { get; set; }

    protected override void OnEnable()
    {
        _shownKey = null;
        Show();
    }

    // A pad can come or go while the words are on the screen.
    protected override void OnFrame()
    {
        if (PadKey is not null)
            Show();
    }

    private void Show()
    {
        var key = PadKey is not null && Input.Pad is not null ? PadKey : Key;
        if (key == _shownKey)
            return;

        _shownKey = key;
        Owner.Require<TextMesh>().Text = KeepCase ? Lang.Transl(key) : Lang.Upper(key);
    }
}
