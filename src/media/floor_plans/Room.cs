using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>What one character of a plan stands for: a stretch of ground with its floor, its back wall and its light.</summary>
public sealed class Room
{
    private const float DefaultAmbient = -1;

    /// <param name="entries">Its entry in each file that has one; a later one holds.</param>
    public Room(char letter, IReadOnlyList<ContentNode> entries, PictureBook book)
    {
        foreach (var entry in entries)
            entry.Allowing("area", "floor", "wall", "ambient", "outdoors", "blocks");

        Area = Field("area");
        Floor = Picture("floor");
        Wall = Picture("wall");
        Ambient = Field("ambient") is { } level ? new Expression(level.Text, level.Location).Evaluate(book.NewScope("", [])).AsNumber(level.Location) : DefaultAmbient;
        IsOutdoors = Field("outdoors")?.AsBool() ?? false;
        Blocks = Field("blocks")?.AsEnum<Obstruction>() ?? Obstruction.Nothing;
        LightGroup = IsOutdoors ? "outdoors" : Area?.Text ?? letter.ToString();

        ContentNode? Field(string key) => entries.Select(entry => entry.Get(key)).LastOrDefault(value => value is not null) is { IsNull: false } value ? value : null;

        Canvas? Picture(string key)
        {
            if (Field(key) is not { } line)
                return null;
            var scope = book.NewScope(key, []);
            return new Artist(book, scope).Fetch(new Command(ScriptParser.ParseHeading($"{key} {line.Text}", line.Location), scope), 1).Canvas;
        }
    }

    /// <summary>The name of the game's room zone that it belongs to, if any.</summary>
    public ContentNode? Area { get; }

    /// <summary>Repeated over the room.</summary>
    public Canvas? Floor { get; }

    /// <summary>Repeated under each wall that stands above the room. Its height is the wall's.</summary>
    public Canvas? Wall { get; }

    /// <summary>In steps of shade: 0 leaves colours as they are painted, -2 is deep night.</summary>
    public float Ambient { get; }

    public bool IsOutdoors { get; }
    public Obstruction Blocks { get; }

    /// <summary>A lamp lights only the rooms of its own group.</summary>
    public string LightGroup { get; }
}
