namespace Quillmoot.Game.Core;

/// <summary>The sets of <see cref="Layers"/> that the game's physics queries ask about.</summary>
public static class LayerMasks
{
    public const int UseZones = 1 << Layers.UseZone;
    public const int Bodies = 1 << Layers.Body;

    /// <summary>For a ray from the player to a scene object.</summary>
    public const int ObjectSight = UseZones | 1 << Layers.Wall;

    /// <summary>For a ray from a scene object to a character.</summary>
    public const int BodiesAndWalls = Bodies | 1 << Layers.Wall;

    /// <summary>All that cannot be walked through.</summary>
    public const int Obstacles = 1 << Layers.Furniture | 1 << Layers.Wall;

    /// <summary>For a ray from one character to another.</summary>
    public const int Sight = BodiesAndWalls | 1 << Layers.Curtain;
}
