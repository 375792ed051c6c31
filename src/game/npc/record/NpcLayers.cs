namespace Quillmoot.Game.Npc;

/// <summary>The physics layer masks of the crowd's queries.</summary>
public static class NpcLayers
{
    public const int Bodies = 1 << 9;
    public const int Obstacles = (1 << 10) | (1 << 11);

    /// <summary>People block the view just as walls and screens do.</summary>
    public const int Sight = Bodies | (1 << 11) | (1 << 12);
}
