namespace Quillmoot.Game.Ui;

/// <summary>The form in which the board and the results write a level's time.</summary>
public static class ClockText
{
    /// <summary>Hours, minutes and seconds, each with at least two digits.</summary>
    public static string Of(float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
