namespace Quillmoot.Game.Npc;

/// <summary>The level editor's vocabulary that spawners use too.</summary>
public static class WorkshopEditItemData
{
    /// <summary>What a patrolling character does after its last track.</summary>
    public enum OnCompleteTracksE { Nothing, Repeat, Default }
}
