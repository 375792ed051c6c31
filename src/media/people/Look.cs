/*
 * Resolves a character's node into the colours, pieces and moves that Figure and the clip code
 * read. The constructor does all the checking and look-ups against the rig, the wardrobe and the
 * palette, so a bad entry fails there and not while drawing. Afterwards nothing changes; only
 * Weapon still asks the wardrobe, as its answer depends on the pose.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.People;

/// <summary>How one character is built, dressed and coloured, and which moves it makes.</summary>
public sealed class Look
{
    /// <summary>
    /// These keys double as the roles that a wardrobe letter may name, so a new one here also takes
    /// precedence over a palette colour of that name.
    /// </summary>
    private static readonly string[] ColorKeys = ["skin", "eyes", "hair", "top", "trim", "bottom", "shoes", "accent"];
    private static readonly string[] OtherKeys =
        ["like", "spare", "build", "height", "sleeves", "legs", "arms", "gloves", "ring", "wears", "weapon", "repertoire", "clips"];

    private readonly Wardrobe _wardrobe;
    private readonly string? _weapon;

    /// <param name="node">A look with all that it inherits filled in.</param>
    public Look(ContentNode node, Rig rig, Palette palette)
    {
        node.Allowing([.. ColorKeys, .. OtherKeys]);
        _wardrobe = rig.Wardrobe;
        Palette = palette;
        var colors = ColorKeys.ToDictionary(key => key, key => palette.Read(node[key]));
        (Skin, Bottom, Shoes) = (colors["skin"], colors["bottom"], colors["shoes"]);
        Sleeve = Optional("arms") is { } arms ? palette.Read(arms) : colors["top"];
        Hands = Optional("gloves") is { } gloves ? palette.Read(gloves) : Skin;
        Ring = Optional("ring") is { } ring ? palette.Read(ring) : null;
        // Needs the colours above, because ReadLetter looks up roles among them.
        Letters = _wardrobe.Letters.ToDictionary(letter => letter.Key, letter => ReadLetter(letter.Value));

        Body = node["build"].AsEnum<Build>();
        Height = node["height"].AsInt() is >= -2 and <= 4 and var height ? height : throw node["height"].Error("height is -2 to 4");
        Sleeves = node["sleeves"].AsEnum<Cover>();
        Legs = node["legs"].AsEnum<Cover>();
        Wears = [.. node["wears"].OneOrMany.Select(_wardrobe.Require)];
        _weapon = Optional("weapon")?.Text;
        // Only the "Out" piece is compulsory. For any other ending without a piece, Weapon gives
        // null and the figure is drawn without it.
        if (_weapon is not null && Weapon("Out") is null)
            throw node["weapon"].Error($"the wardrobe has no '{_weapon}Out'");

        Dictionary<string, Move> clips = [];
        var own = Optional("clips") is { } listed ? rig.ReadClips(listed) : [];
        // Later entries win: a repertoire replaces clips of those listed before it, and the look's
        // own clips replace both.
        foreach (var (name, move) in node["repertoire"].OneOrMany.SelectMany(rig.RequireRepertoire).Concat(own))
            clips[name] = move;
        Clips = clips;

        // Treats an explicit null like a missing key, so a look can cancel a value that it
        // inherits.
        ContentNode? Optional(string key) => node.Get(key) is { IsNull: false } value ? value : null;

        Pixel ReadLetter(ContentNode color)
        {
            // With hair given as "brown", the letter colour "hair+" has the role "hair" and is
            // read as "brown+". A text whose role is no colour key goes to the palette as it
            // stands.
            var role = color.Text.TrimEnd('+', '-');
            return colors.ContainsKey(role) ? palette.Read(node[role].Text + color.Text[role.Length..], color.Location) : palette.Read(color);
        }
    }

    public enum Build
    {
        Slim,
        Heavy,
        Huge,

        /// <summary>Thin legs, no arms.</summary>
        Bird,
    }

    /// <summary>How much of a limb the clothes cover.</summary>
    public enum Cover
    {
        Bare,
        Short,
        Long,
    }

    public Palette Palette { get; }
    public Pixel Skin { get; }
    public Pixel Sleeve { get; }
    public Pixel Hands { get; }
    public Pixel Bottom { get; }
    public Pixel Shoes { get; }

    /// <summary>The colour of a ring on the floor, for those who must stand out in a crowd.</summary>
    public Pixel? Ring { get; }

    public IReadOnlyDictionary<char, Pixel> Letters { get; }
    public Build Body { get; }

    /// <summary>Pixels added to the torso.</summary>
    public int Height { get; }

    public Cover Sleeves { get; }
    public Cover Legs { get; }
    public IReadOnlyList<Piece> Wears { get; }
    public IReadOnlyDictionary<string, Move> Clips { get; }

    public Piece? Weapon(string? held) => _weapon is null || held is null ? null : _wardrobe.Find(_weapon + held);
}
