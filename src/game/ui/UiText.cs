namespace Quillmoot.Game.Ui;

/// <summary>The forms in which screens write words and times.</summary>
public static class UiText
{
    /// <summary>The key's translation in capitals.</summary>
    public static string Caption(string key) => key.Length == 0 ? "" : Lang.Transl(key).ToUpperInvariant();

    /// <summary>Hours, minutes and seconds, each with at least two digits.</summary>
    public static string Clock(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
}
