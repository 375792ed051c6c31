using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

internal sealed partial class Decorator
{
    private const string NodeContainer = "Astar/RoomNodesParent";
    private const string SpawnerContainer = "Spawners";
    private const string ObjectSpawner = "Spawners/Object";
    private const string ObjectsFolder = "Objects/";

    /// <summary>The spawner whose body is being run.</summary>
    private Placement? _joint;

    private static Value ListFrom(Command c, int first) =>
        new(0, "list", [.. Enumerable.Range(first, Math.Max(1, c.Count - first)).Select(i => c[i])]);

    /// <summary>The template of a node's or a spawner's kind, which must be one of those in its folder.</summary>
    private string Kind(Command c, string folder, string what)
    {
        var template = folder + c.Word(0);
        if (_content.Load<TemplateSource>(template) is not null)
            return template;
        var kinds = _content.Paths<TemplateSource>()
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal) && !ContentLibrary.IsPartial(path))
            .Select(path => path[folder.Length..]).ToList();
        var hint = NearestName.Find(c.Word(0), kinds) is { } nearest ? $"did you mean {nearest}?" : $"they are {string.Join(", ", kinds)}";
        throw c.Error($"there is no {what} '{c.Word(0)}'; {hint}");
    }

    /// <summary>
    /// A placement whose template is missing, or takes none of its arguments, would break the whole level's template: it is found
    /// here, at its line, so that the level can be built without it.
    /// </summary>
    private void Verify(Command c, Placement placement)
    {
        var content = _content;
        // A node's or a spawner's kind is known to be there (see Kind); anything else is placed by its template's path.
        if (content.Load<TemplateSource>(placement.Template) is null)
        {
            throw c.Error(
                $"there is no template '{placement.Template}'{NearestName.Hint(placement.Template, content.Paths<TemplateSource>())}");
        }

        new TemplateSource(LevelFile.PlacementNode(placement)).Resolve(content);

        // The spawner of an object would place nothing in play, and only say so then, without the line that named it.
        if (placement.Template == ObjectSpawner && placement.Options.Find(option => option.Key == "what").Value is { Word: { } what, Terms: null }
            && content.Load<TemplateSource>(ObjectsFolder + what) is null)
        {
            var objects = content.Paths<TemplateSource>().Where(path => path.StartsWith(ObjectsFolder, StringComparison.Ordinal))
                .Select(path => path[ObjectsFolder.Length..]);
            throw c.Error($"there is no object '{what}'{NearestName.Hint(what, objects)}");
        }
    }

    /// <param name="pointIndex">Which argument is x; none for what sits at the level's own origin.</param>
    private void Place(
        Command c, int? pointIndex, int mostArguments, string container, string template, params (string Key, Value Value)[] given)
    {
        if (c.Count > mostArguments)
            throw c.Error($"'{c.Name}' takes at most {mostArguments} arguments without a name");

        var (x, y) = pointIndex is { } index ? Point(c, index) : (0, FloorPlan.Height);
        if (pointIndex is not null)
            into.Points.Add((c.Location, pointIndex == 0 ? c.Name : $"{c.Name} {c.Word(pointIndex.Value - 1)}", x, y, MayBeInWall: false));
        var name = (c.Option("name") ?? given.FirstOrDefault(option => option.Key == "what").Value).Word ?? template;
        var options = given.Concat(c.Options.Where(option => option.Key != "name")).ToList();
        var placement = new Placement(c.Location, container, ContentLibrary.NameOf(name), template, x, y, options);

        var outer = _joint;
        var isFired = outer is not null && container == SpawnerContainer;

        // The joint fires it; were it to fire by itself as well, it would do so twice.
        if (isFired)
            options.Add(("atStart", "false"));
        Verify(c, placement);
        (isFired ? outer!.Children : into.Placements).Add(placement);

        _joint = placement;
        Run(c.Statement.Body);
        _joint = outer;
    }
}
