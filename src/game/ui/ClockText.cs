namespace Quillmoot.Game.Ui;

/// <summary>The form in which the board and the results write a level's time.</summary>
public static class ClockText
{
    /// <summary>Hours, minutes and seconds, each with at least two digits.</summary>
    public static string Of(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
}
