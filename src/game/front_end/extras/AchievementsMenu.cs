namespace Quillmoot.Game.FrontEnd;

/// <summary>The page that tells what there is to achieve.</summary>
public sealed class AchievementsMenu() : ReadOnlyPage("AchievementsMenu");
