namespace Quillmoot.Game.SceneObjects;

/// <summary>How a spawner shapes the floor or wall piece that it makes.</summary>
public sealed class UObjectContructorData
{
    public enum SpriteBaseTypeE
    {
        No,
        Normal,
        Clipped,
        Tiled,
        Sliced,
    }

    /// <summary>The kind of sprite that the piece is drawn with.</summary>
    public SpriteBaseTypeE BaseType { get; set; } = SpriteBaseTypeE.Normal;
    public Color ColorBase { get; set; } = Color.White;
    public string ChangeSpriteName { get; set; } = "";
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Move the next piece to <see cref="Position"/>; cleared once that is done.</summary>
    public bool ChangePosition { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>The size of a sized piece, in units.</summary>
    public Vector2 Dimensions { get; set; }
    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;
    public Rect ClipRegion { get; set; }

    /// <summary>Read as left, bottom, right and top.</summary>
    public Rect SlicedBorder { get; set; }

    public bool DrawBordersOnly { get; set; }
    public bool IsWall { get; set; }
}
