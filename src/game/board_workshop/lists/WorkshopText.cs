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
        if (mesh.MaxWidth <= 0 || mesh.TextSize.X <= mesh.MaxWidth)
            return;

        // By halving: a list of long titles, laid out once for each letter dropped, would hold up the frame.
        var (fits, tooLong) = (0, text.Length);
        while (tooLong - fits > 1)
        {
            var length = (fits + tooLong) / 2;
            mesh.Text = text[..length] + Ellipsis;
            (fits, tooLong) = mesh.TextSize.X <= mesh.MaxWidth ? (length, tooLong) : (fits, length);
        }

        mesh.Text = text[..fits] + Ellipsis;
    }
}
