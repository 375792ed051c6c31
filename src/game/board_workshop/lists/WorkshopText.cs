namespace Quillmoot.Game.BoardWorkshop;

/// <summary>Shows what strangers have written: in capitals, without control characters, and no longer than its place.</summary>
public static class WorkshopText
{
    private const string Ellipsis = "...";
    private const int MaxChars = 600;

    /// <summary>A text with a greatest width is cut to it, where it would otherwise shrink.</summary>
    public static void Show(SceneObject? label, string text)
    {
        if (label?.Get<TextMesh>() is not { } mesh)
            return;

        text = string.Concat(text.Take(MaxChars).Select(letter => char.IsControl(letter) ? ' ' : letter)).ToUpperInvariant();
        mesh.Text = text;
        for (var length = text.Length; length > 0 && mesh.MaxWidth > 0 && mesh.TextSize.X > mesh.MaxWidth; length--)
            mesh.Text = text[..(length - 1)] + Ellipsis;
    }
}
