namespace Quillmoot.Game.Ui;

/// <summary>Fills a template's text from the language table, for words that no screen's code sets.</summary>
public sealed class TranslatedText : Component
{
    /// <summary>The text's key in the language table.</summary>
    [MainField]
    public string Key { get; set; } = "";

    /// <summary>Keeps the translation's own case, where most texts are capitals.</summary>
    public bool KeepCase { get; set; }

    protected override void OnEnable() => Owner.Require<TextMesh>().Text = KeepCase ? Lang.Transl(Key) : Lang.Upper(Key);
}
