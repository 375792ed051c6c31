using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>What one character of a plan stands for: a stretch of ground with its floor, its back wall and its light.</summary>
public sealed class Room
{
    /// <param name="entries">Its entry in each file that has one; a later one holds.</param>
    public Room(char letter, IReadOnlyList<ContentNode> entries, PictureBook book)
    {
        foreach (var entry in entries)
            entry.Allowing("area", "floor", "wall", "ambient", "outdoors", "blocks");

        var scope = book.NewScope(letter.ToString(), []);
        Area = entries.Latest("area");
        Floor = Picture("floor");
        Wall = Picture("wall");
        IsOutdoors = entries.Latest("outdoors")?.AsBool() ?? false;
        Blocks = entries.Latest("blocks")?.AsEnum<Obstruction>() ?? Obstruction.Nothing;
        LightGroup = IsOutdoors ? "outdoors" : Area?.Text ?? letter.ToString();
        if (entries.Latest("ambient") is { } ambient)
            Ambient = new Expression(ambient.Text, ambient.Location).Evaluate(scope).AsNumber(ambient.Location);

        Canvas? Picture(string key) =>
            entries.Latest(key) is { } picture ? new Artist(book, scope).Fetch(Command.Naming(picture, scope), 1).Canvas : null;
    }

    /// <summary>The name of the game's room zone that it belongs to, if any.</summary>
    public ContentNode? Area { get; }

    /// <summary>Repeated over the room.</summary>
    public Canvas? Floor { get; }

    /// <summary>Repeated under each wall that stands above the room. Its height is the wall's.</summary>
    public Canvas? Wall { get; }

    /// <summary>In steps of shade: 0 leaves colours as they are painted, -2 is deep night.</summary>
    public float Ambient { get; } = -1;

    public bool IsOutdoors { get; }
    public Obstruction Blocks { get; }

    /// <summary>A lamp lights only the rooms of its own group.</summary>
    public string LightGroup { get; }
}
