using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Quillmoot.Media.FloorPlans;
using Quillmoot.Media.Painter;

namespace Quillmoot.Dev.Check;

/// <summary>One run of the rules: what they look at, and what they find. It runs inside a world with no scene.</summary>
public sealed partial class Inspection(ContentLibrary content)
{
    private readonly ConcurrentDictionary<string, bool> _problems = [];
    private readonly ConcurrentDictionary<string, bool> _unreadable = [];

    /// <summary>Each entry that the rest was checked without, with the file that it was left out of.</summary>
    private readonly ConcurrentDictionary<string, string> _atFault = [];

    public ContentLibrary Content { get; } = content;
    public IReadOnlyList<string> Problems => [.. _problems.Keys.Order(StringComparer.Ordinal)];

    /// <summary>One instance of every template, by path. They are dormant: none of their callbacks has run.</summary>
    public IReadOnlyDictionary<string, SceneObject> Templates =>
        field ??= MakeEach<Template, SceneObject>(template => template.InstantiateDormant());

    /// <summary>One copy of every tree, by path.</summary>
    public IReadOnlyDictionary<string, TreeCopy> Trees => field ??= MakeEach<TreeAsset, TreeCopy>(tree => tree.Instantiate());

    /// <summary>Runs the rules, and takes over what the engine logs meanwhile.</summary>
    public void Run(IEnumerable<IContentRule> rules)
    {
        foreach (var rule in rules)
        {
            Try(() => rule.Check(this));
            foreach (var error in World.Current.Log.TakeErrors())
                _problems[error] = true;
        }
    }

    /// <summary>The files that do not read, as problems of their own.</summary>
    public IReadOnlyList<string> UnreadableFiles => [.. _unreadable.Keys.Order(StringComparer.Ordinal)];

    /// <summary>A resource's path stands for the file that holds it; a line of a file stands as it is.</summary>
    public void Problem(object where, string what) =>
        _problems[$"{(where is string path && FileOf(path) is { } file ? file : where)}: {what}"] = true;

    /// <summary>A file that does not read: one problem, however much of the rest goes missing with it.</summary>
    public void Unreadable(ContentException mistake)
    {
        _unreadable[mistake.Message] = true;
        LeftOut(mistake);
    }

    /// <summary>An entry that the rest of its file is checked without, as a line of a level that the game builds it without.</summary>
    public void LeftOut(ContentException mistake)
    {
        _atFault[mistake.Message] = mistake.Location.File;
        _problems[mistake.Message] = true;
    }

    /// <summary>The files that do not read, and the lines that were left out of levels.</summary>
    public IReadOnlyList<string> EntriesAtFault => [.. _atFault.Keys.Order(StringComparer.Ordinal)];

    /// <summary>
    /// Whether a problem may come of what an entry at fault held: it is about the whole of a file that an entry was left out of,
    /// or of a file that names that file (as a variant names the level it inherits), and not at a line of its own; or it is a
    /// line that is at fault only for what is wrong elsewhere, and reported there.
    /// </summary>
    public bool FollowsFromEntriesAtFault(string problem)
    {
        // A line that only passed on what goes wrong in another file, where that is reported itself: a level's line that places a
        // picture whose sheet has a mistake.
        if (PassedOn().Match(problem) is { Success: true } passed && _problems.ContainsKey($"{passed.Groups["used"]}: {passed.Groups["problem"]}"))
            return true;
        if (_atFault.IsEmpty || PlaceOfProblem().Match(problem) is not { Success: true, Groups: var groups } || groups["line"].Success)
            return false;

        var file = groups["file"].Value;
        var faulty = _atFault.Values.Distinct().ToList();
        return faulty.Contains(file) || (Content.ReadText(file) is { } text && faulty.Exists(one => Names(text, one)));

        static bool Names(string text, string file) =>
            Regex.IsMatch(text, $@"(?<![\w/]){Regex.Escape(file[..file.IndexOf('.', file.LastIndexOf('/') + 1)])}(?![\w/])");
    }

    /// <summary>The file that holds a resource, with its extension: its template if it has one.</summary>
    public string? FileOf(string path) => DevContent.FileOf(Content, path);

    /// <summary>A problem as a newcomer opens it: each file that it names, by its path from the top of the checkout.</summary>
    public string AsOpened(string problem) => DevContent.AsOpened(Content, problem);

    /// <summary>The line of a level file that placed an object of a template, found by its name and point; else the template.</summary>
    public object PlaceOf(string path, SceneObject placed)
    {
        if (!path.StartsWith("Levels/", StringComparison.Ordinal))
            return path;
        var point = placed.Position.XY();
        var (x, y) = ((int)MathF.Round(point.X), FloorPlan.Height - (int)MathF.Round(point.Y));
        try
        {
            return LevelFile.Open(Content, path)?.PlaceOf(placed.Name, x, y) is { } line ? line : path;
        }
        catch (ContentException)
        {
            return path;
        }
    }

    /// <summary>The line that writes a value in a template's file, or in one that it inherits; else the template.</summary>
    public object LineOf(string path, string value)
    {
        try
        {
            foreach (var file in Enumerable.Reverse(Content.Lineage(path, ".yaml")))
            {
                if (Writing(file, value) is { } node)
                    return node.Location;
            }
        }
        catch (ContentException)
        {
            // The file's own mistake is reported where it is read.
        }

        return path;

        static ContentNode? Writing(ContentNode node, string value) =>
            node.IsScalar ? node.Text == value ? node : null
            : node.IsList ? node.Items.Select(item => Writing(item, value)).FirstOrDefault(found => found is not null)
            : node.Entries.Select(entry => Writing(entry.Value, value)).FirstOrDefault(found => found is not null);
    }

    public void Require(bool holds, object where, string otherwise)
    {
        if (!holds)
            Problem(where, otherwise);
    }

    /// <summary>Notes a resource that is known to come with a later level: listed, but no problem.</summary>

    /// <summary>Runs a step; a mistake in the content that it meets is a problem. Safe on any thread.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException e)
        {
            _problems[e.Message] = true;
        }
    }

    /// <summary>Every component of a type in every template, inactive ones included.</summary>
    public IEnumerable<(string Path, T Component)> Components<T>() where T : class =>
        Templates.SelectMany(
            template => template.Value.GetAllInChildren<T>(includeInactive: true), (template, component) => (template.Key, component));

    [GeneratedRegex(@"^(?<file>[^\s:]+\.[a-z]+)(:(?<line>\d+))?: ")]
    private static partial Regex PlaceOfProblem();

    [GeneratedRegex(@"^[^\s:]+:\d+ \(in (?<used>[^\s,)]+:\d+)[^)]*\): (?<problem>.*)$")]
    private static partial Regex PassedOn();

    private SortedDictionary<string, TMade> MakeEach<T, TMade>(Func<T, TMade> make) where T : class
    {
        SortedDictionary<string, TMade> made = new(StringComparer.Ordinal);
        foreach (var path in Content.Paths<T>().Where(path => !ContentLibrary.IsPartial(path)))
            Try(() => made[path] = make(Content.Load<T>(path)!));
        return made;
    }
}
