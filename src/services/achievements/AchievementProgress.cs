namespace Quillmoot.Services;

/// <summary>How far the signed-in player has got with one achievement.</summary>
public readonly record struct AchievementProgress(string Id, double Percent)
{
    public bool Completed => Percent >= 100;
}
