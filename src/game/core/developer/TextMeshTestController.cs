namespace Quillmoot.Game.Core;

/// <summary>Pages through the language's phrases with the keys 1 and 2, and logs the characters that the font lacks.</summary>
public sealed class TextMeshTestController : Component
{
    private const int MostCharacters = 1000;

    /// <summary>One key press runs on to the end of the phrases.</summary>
    public bool Loop { get; set; }

    public int PhraseId { get; set; } = 500;

    private TextMesh Label => Owner.Require<TextMesh>();

    public void GetPhrase(bool next)
    {
        var phrases = Localisator.GetLocalizationText();
        var font = Label.Font ?? Resources.Load<Font>(TextMesh.DefaultFont);
        for (PhraseId += next ? 1 : -1; PhraseId >= 0 && PhraseId < phrases.Count; PhraseId++)
        {
            var (key, phrase) = phrases.ElementAt(PhraseId);
            Label.Text = $"{key}\nID:{PhraseId}  ({phrase.Length}) \n{phrase.ToUpperInvariant()}";
            foreach (var character in phrase.EnumerateRunes().Where(character => font?.GetGlyph(character) is null))
                Log.Info($"Char: {character} #{character.Value} {character.Value:X6}");
            if (!Loop)
                return;
        }
    }

    protected override void OnStart() => (Label.Text, Label.MaxChars) = ("TEST", MostCharacters);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1))
            GetPhrase(next: true);
        if (Input.WasPressed(Key.Digit2))
            GetPhrase(next: false);
    }
}
