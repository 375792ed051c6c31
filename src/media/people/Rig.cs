/*
 * Reads the rig file into named moves and into repertoires, which map clip names to those moves.
 * Each pose is built in layers by Pose.With, starting from the rest pose or from another move. The
 * constructor's order matters: ReadMove needs the wardrobe and the rest pose, and the repertoires
 * need the finished moves. Looks then fetch their clips through RequireRepertoire and ReadClips.
 */
namespace Quillmoot.Media.People;

/// <summary>The moves that every look shares, and the repertoires that say which move each clip shows.</summary>
public sealed class Rig
{
    public const string File = "Animations/People.rig.yaml";

    private readonly Dictionary<string, Move> _moves = [];
    private readonly Dictionary<string, Dictionary<string, Move>> _repertoires;
    private readonly Pose _rest;

    public Rig(ContentNode root, Wardrobe wardrobe)
    {
        root.Allowing("rest", "poses", "moves", "repertoires", "alternatives");
        Wardrobe = wardrobe;
        _rest = new Pose().With(root["rest"], wardrobe);
        // A move is stored once it is read, so "like" can name only a move that was read before
        // it.
        foreach (var (name, move) in root["moves"].Entries)
            _moves[name] = ReadMove(move);
        _repertoires = root["repertoires"].Entries.ToDictionary(entry => entry.Key, entry => ReadClips(entry.Value));
        Alternatives = root["alternatives"];
    }

    public Wardrobe Wardrobe { get; }

    /// <summary>For each ending of a library's name, how it changes the look.</summary>
    public ContentNode Alternatives { get; }

    public Move RequireMove(ContentNode name) =>
        _moves.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no move '{name.Text}'{NearestName.Hint(name.Text, _moves.Keys)}");

    public IReadOnlyDictionary<string, Move> RequireRepertoire(ContentNode name) =>
        _repertoires.GetValueOrDefault(name.Text)
        ?? throw name.Error($"there is no repertoire '{name.Text}'{NearestName.Hint(name.Text, _repertoires.Keys)}");

    public Dictionary<string, Move> ReadClips(ContentNode clips) =>
        clips.Entries.ToDictionary(clip => clip.Key, clip => RequireMove(clip.Value));

    private Move ReadMove(ContentNode move)
    {
        move.Allowing("like", "fps", "once", "reversed", "all", "frames");
        var model = move.Get("like") is { } like ? RequireMove(like) : null;
        var frames = move.Get("frames")?.Items ?? [];
        // The shorter list repeats to fill the longer: two frames over a model of four poses apply
        // as 0, 1, 0, 1.
        var count = Math.Max(frames.Count, model?.Poses.Count ?? 0);
        if (count == 0)
            throw move.Error("a move needs frames");

        var poses = new Pose[count];
        for (var i = 0; i < count; i++)
        {
            // Without a model each frame starts from rest, not from the frame before it.
            poses[i] = model?.Poses[i % model.Poses.Count] ?? _rest;
            // Goes before the frame's own changes, so that a frame can override what "all" sets.
            if (move.Get("all") is { } all)
                poses[i] = poses[i].With(all, Wardrobe);
            if (frames.Count > 0)
                poses[i] = poses[i].With(frames[i % frames.Count], Wardrobe);
        }

        // Reverses the finished poses, so each keeps its own hold and event.
        if (move.Get("reversed")?.AsBool() == true)
            Array.Reverse(poses);
        var fps = move.Get("fps")?.AsFloat() ?? model?.Fps ?? 0;
        if (fps <= 0)
            throw move.Error("a move needs an fps above 0");
        // An explicit "once: false" makes a move loop even if its model plays once.
        return new Move(poses, fps, move.Get("once") is { } once ? !once.AsBool() : model?.Loops ?? true);
    }
}
