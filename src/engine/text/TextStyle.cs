namespace Quillmoot.Engine.Text;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextStyle(
    string Text, Font Font, Anchor Anchor, float WrapWidth, int MaxChars, bool InlineColors, int LineSpacing);
