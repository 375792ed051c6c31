/*
 * Turns the finished level into a tree of template nodes: the backdrop on the root, then decor,
 * obstacles, room areas and placements, each under a container. It only reads what the constructor
 * has gathered in the plan and the furnishing. Picture y runs down and template y runs up, so
 * every position is flipped on the way out.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

public sealed partial class LevelFile
{
    private const string DefaultTemplate = "Levels/_Level";

    private static readonly Dictionary<Decor.Tier, string> DecorContainers = new()
    {
        [Decor.Tier.Flat] = "Objects/StaticZ/Floor",
        [Decor.Tier.Standing] = "Objects/DynamicZ",
        [Decor.Tier.Wall] = "Walls",
        [Decor.Tier.Overhead] = "Objects/StaticZ/Overhead",
    };

    /// <summary>The level as a template, which inherits its containers and fills them.</summary>
    public TemplateSource ToTemplate()
    {
        var root = new TemplateDraft((_files.Latest("template") ?? _files[^1]).Location)
            .Set("inherits", _files.Latest("template")?.Text ?? DefaultTemplate)
            .Set("Sprite", $"{_book.Path}/{BackdropImage}");
        // The index counts through the whole decor list, as it does in ToSheet. Filtering or
        // sorting only one of the two would make objects name the wrong pictures.
        foreach (var (index, decor) in _furnishing.Decor.Index())
            AddDecor(root.Child(DecorContainers[decor.Height]), decor, ImageName(decor, index));
        foreach (var (area, blocks, name) in _furnishing.Obstacles)
            AddBox(root.Child("Obstacles"), name, area).Set("layer", (int)blocks).Set("BoxCollider", SizeOf(area));
        foreach (var name in Plan.Rooms.Select(room => room.Area?.Text).OfType<string>().Distinct())
        {
            // Rooms that share an area name are merged into the same boxes. Each box shows the
            // single white pixel of the zone image, scaled up to the area's size.
            foreach (var area in Plan.Extent(room => room.Area?.Text == name))
                AddBox(root.Child($"Areas/{name}").Set("active", "false"), ZoneImage, area).Map("Sprite")
                    .Set("image", $"{_book.Path}/{ZoneImage}").Set("anchor", nameof(Anchor.MiddleCenter)).Set("scale", SizeOf(area));
        }

        foreach (var placement in _furnishing.Placements)
            AddPlacement(root.Child(placement.Container), placement, 0, FloorPlan.Height);
        return new TemplateSource(root.ToNode());
    }

    /// <summary>A placement as the level's template holds it, with what its body has put under it so far.</summary>
    internal static ContentNode PlacementNode(Placement placement)
    {
        var draft = new TemplateDraft(placement.Location);
        AddPlacement(draft, placement, 0, FloorPlan.Height);
        return draft.Child(placement.Name).ToNode();
    }

    private static Value SizeOf(Area area) => TemplateDraft.List(area.Width, area.Height);

    private static TemplateDraft AddBox(TemplateDraft container, string name, Area area) =>
        container.AddChild(name).Set("position", TemplateDraft.WorldPoint(area.Center.X, area.Center.Y));

    private static void AddPlacement(TemplateDraft container, Placement placement, int parentX, int parentY)
    {
        var obj = container.AddChild(placement.Name, placement.Location).Set("inherits", placement.Template);
        // Relative to the parent, with y turned upwards: a child at 110 90 under a parent at 100
        // 100 gets 10 10. The outermost call passes 0 and the plan's height, so y 100 becomes 260.
        obj.Set("position", TemplateDraft.List(placement.X - parentX, parentY - placement.Y));
        foreach (var (key, value) in placement.Options)
        {
            // Only a key with exactly one dot names a component and its field; "a.b.c" goes whole
            // under "with", like a key without dots.
            if (key.Split('.') is [var component, var field])
                obj.Map(component).Set(field, value);
            else
                obj.Map("with").Set(key, value);
        }

        foreach (var child in placement.Children)
            AddPlacement(obj, child, placement.X, placement.Y);
    }

    private void AddDecor(TemplateDraft container, Decor decor, string image)
    {
        var obj = container.AddChild(decor.Clip?.Name ?? image).Set("position", TemplateDraft.WorldPoint(decor.X, decor.Y));
        if (decor.Clip is var (sheet, clip))
            obj.Set("mirrored", decor.Mirrored ? "true" : "false").Map("Animator").Set("library", sheet).Set("defaultClip", clip);
        else
            obj.Set("Sprite", $"{_book.Path}/{image}");
    }
}
