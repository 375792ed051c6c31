/*
 * Applies a spawner's record to a piece: first what suits its sprite type, then the flips, then
 * the position. ApplyData also writes to the record, using up its request to move, while CopyData
 * duplicates a record property by property.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>Shapes construction pieces from their spawners' records.</summary>
public static class ConstructorController
{
    public static void ApplyData(SceneObject? piece, UObjectContructorData? data)
    {
        if (piece is null || data is null || data.BaseType == UObjectContructorData.SpriteBaseTypeE.No)
            return;
        var sprite = piece.Get<Sprite>();
        // Record and sprite must agree: a Tiled record on a SlicedSprite matches no case and gets
        // only flips and position.
        switch (data.BaseType, sprite)
        {
            case (UObjectContructorData.SpriteBaseTypeE.Sliced, SlicedSprite sliced):
                var border = data.SlicedBorder;
                sliced.Anchor = data.Anchor;
                // Width and Height hold borders here, not a size, and the casts drop fractions: X
                // 4.9 and Width 8 give left 4 and right 8.
                sliced.Border = new(Left: (int)border.X, Bottom: (int)border.Y, Right: (int)border.Width, Top: (int)border.Height);
                break;
            case (UObjectContructorData.SpriteBaseTypeE.Tiled, TiledSprite tiled):
                tiled.Size = data.Dimensions;
                tiled.Anchor = data.Anchor;
                break;
            case (UObjectContructorData.SpriteBaseTypeE.Clipped, ClippedSprite clipped):
                clipped.ClipRect = data.ClipRegion;
                break;
        }

        sprite?.FlipX = data.FlipX;
        sprite?.FlipY = data.FlipY;
        if (data.ChangePosition)
        {
            piece.Position = data.Position;
            data.ChangePosition = false;
        }
    }

    /// <summary>
    /// A pending ChangePosition is copied too, so each record can then move one piece.
    /// </summary>
    public static void CopyData(UObjectContructorData source, UObjectContructorData target)
    {
        target.BaseType = source.BaseType;
        target.ColorBase = source.ColorBase;
        target.ChangeSpriteName = source.ChangeSpriteName;
        target.FlipX = source.FlipX;
        target.FlipY = source.FlipY;
        target.ChangePosition = source.ChangePosition;
        target.Position = source.Position;
        target.Dimensions = source.Dimensions;
        target.Anchor = source.Anchor;
        target.ClipRegion = source.ClipRegion;
        target.SlicedBorder = source.SlicedBorder;
        target.DrawBordersOnly = source.DrawBordersOnly;
        target.IsWall = source.IsWall;
    }
}
