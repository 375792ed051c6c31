namespace Quillmoot.Game.Ui;

/// <summary>Fills a template's text from the language table, for words that no screen's code sets.</summary>
public sealed class TranslatedText : Component
{
    private string? _shownKey;

    /// <summary>The text's key in the language table.</summary>
    [MainField]
    public string Key { get; set; } = "";

    /// <summary>
    /// The key shown instead after the player has used the pad, for words that tell him which buttons to use; <see cref="Key"/>
    /// names the keys.
    /// </summary>
    public string? PadKey { get; set; }

    /// <summary>The key shown instead after a finger or a click: what to tap, naming no key.</summary>
    public string? TouchKey { get; set; }

    /// <summary>Keeps the translation's own case, where most texts are capitals.</summary>
    public bool KeepCase { get; set; }

    protected override void OnEnable()
    {
        _shownKey = null;
        Show();
    }

    // The player can take up another device while the words are on the screen.
    protected override void OnFrame()
    {
        if (PadKey is not null || TouchKey is not null)
            Show();
    }

    private void Show()
    {
        var key = InputButtonSignController.Instance.CurrentInputType switch
        {
            InputButtonSignController.InputTypeTypeE.XboxGamepad => PadKey ?? Key,
            InputButtonSignController.InputTypeTypeE.Touch => TouchKey ?? Key,
            _ => Key,
        };
        if (key == _shownKey)
            return;

        _shownKey = key;
        Owner.Require<TextMesh>().Text = KeepCase ? Lang.Transl(key) : Lang.Upper(key);
    }
}
