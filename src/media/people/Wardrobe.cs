/*
 * Reads the wardrobe file into pieces that are found by name, and checks every grid on the way in.
 * The letters come first, since ReadRows tests each grid against them; their colours stay unread
 * here because they depend on the look. Looks and poses then use Require, which throws for an
 * unknown name, or Find, which gives null.
 */
namespace Quillmoot.Media.People;

/// <summary>Every piece that a look can wear or a pose can hold, and what the letters of their grids mean.</summary>
public sealed class Wardrobe
{
    public const string File = "Animations/People.wardrobe.yaml";
    private const string LettersKey = "letters";

    private readonly Dictionary<string, Piece> _pieces = [];

    public Wardrobe(ContentNode root)
    {
        Letters = root[LettersKey].Entries.ToDictionary(
            entry => entry.Key is [var letter] ? letter : throw entry.Value.Error($"'{entry.Key}' is not one letter"),
            entry => entry.Value);
        foreach (var (slotName, pieces) in root.Entries.Where(entry => entry.Key != LettersKey))
        {
            var slot = ContentNode.Scalar(pieces.Location, slotName).AsEnum<Slot>();
            foreach (var (name, piece) in pieces.Entries)
            {
                var at = piece.Allowing("at", "grid").Get("at") is { } offset ? Joint.Read(offset) : default;
                // Names share one dictionary across the slots, so the same name under two slots is
                // an error too.
                if (!_pieces.TryAdd(name, new Piece(slot, at, ReadRows(piece["grid"]))))
                    throw piece.Error($"'{name}' is given twice");
            }
        }
    }

    /// <summary>Each a colour of the palette or of the look ("hair"), perhaps with a step lighter or darker ("hair+").</summary>
    public IReadOnlyDictionary<char, ContentNode> Letters { get; }

    public Piece? Find(string name) => _pieces.GetValueOrDefault(name);

    public Piece Require(ContentNode name) =>
        Find(name.Text) ?? throw name.Error($"the wardrobe has no '{name.Text}'{NearestName.Hint(name.Text, _pieces.Keys)}");

    private string[] ReadRows(ContentNode grid)
    {
        var rows = grid.Text.TrimEnd().Split('\n');
        foreach (var (index, row) in rows.Index())
        {
            var at = grid.Location with { Line = grid.Location.Line + index };
            // Equal widths let Figure place a grid by its corner alone and widen each row at the
            // same column.
            if (row.Length != rows[0].Length)
                throw new ContentException(at, $"the row is {row.Length} wide, the first {rows[0].Length}");
            // A dot needs no entry among the letters. FirstOrDefault gives '\0' when it finds no
            // unknown letter.
            if (row.FirstOrDefault(letter => letter != '.' && !Letters.ContainsKey(letter)) is not '\0' and var unknown)
                throw new ContentException(at, $"unknown letter '{unknown}'");
        }

        return rows;
    }
}
