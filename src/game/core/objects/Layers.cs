namespace Quillmoot.Game.Core;

/// <summary>The physics layers that the game's templates put their colliders on.</summary>
public static class Layers
{
    public const int UseZone = 8;
    public const int Body = 9;

    /// <summary>Blocks walking; can be seen over.</summary>
    public const int Furniture = 10;

    /// <summary>Blocks walking and sight.</summary>
    public const int Wall = 11;

    /// <summary>Blocks sight; can be walked through.</summary>
    public const int Curtain = 12;
}
