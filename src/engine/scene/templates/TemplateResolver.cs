/*
 * Flattens a template and all it inherits into one ObjectPlan. Apply first runs the parents into
 * the plan, in the order listed, then lays the node's own keys over them. A later property
 * replaces an earlier one, component nodes pile up, and children merge by key. A mistake is thrown
 * and ends the whole resolve.
 */
namespace Quillmoot.Engine.Scenes;

/// <summary>Works out a template's inheritance and parameters.</summary>
internal static class TemplateResolver
{
    /// <summary>
    /// Inheriting and nesting children both add to the depth, so a tree nested too deep fails as a
    /// circle does: 40 passes, 41 throws.
    /// </summary>
    private const int MaxDepth = 40;

    private static readonly string[] Directives = ["params", "inherits", "with", "children"];
    /// <summary>
    /// A name added here also needs a case in TemplateBuilder.SetProperty, or it is accepted and
    /// does nothing.
    /// </summary>
    private static readonly string[] Properties = ["position", "rotation", "scale", "mirrored", "layer", "view", "tag", "active", "when"];

    public static ObjectPlan Resolve(ContentLibrary content, TemplateSource source)
    {
        var plan = new ObjectPlan();
        ApplyFile(content, plan, source.Root, new Arguments(), depth: 0);
        return plan;
    }

    /// <summary>
    /// Parameters are filled in before any key is read, so 'when' and 'inherits' see the final
    /// values.
    /// </summary>
    private static void ApplyFile(ContentLibrary content, ObjectPlan plan, ContentNode file, Arguments arguments, int depth) =>
        Apply(content, plan, arguments.FillIn(file), arguments, depth);

    private static void Apply(ContentLibrary content, ObjectPlan plan, ContentNode node, Arguments outer, int depth)
    {
        if (depth > MaxDepth)
            throw node.Error("templates inherit or hold each other in a circle");

        var arguments = outer.Over(node.Get("with"));
        foreach (var parent in node.Get("inherits")?.OneOrMany ?? [])
            ApplyFile(content, plan, Require(content, parent).Root, arguments, depth + 1);
        arguments.RejectUnused();

        foreach (var (key, value) in node.Entries)
        {
            if (Properties.Contains(key))
                plan.Properties[key] = value;
            else if (key is [>= 'A' and <= 'Z', ..])
                ApplyComponent(plan, key, value);
            else if (!Directives.Contains(key))
                throw value.Error(
                    $"unknown key '{key}'; known: {string.Join(", ", [.. Directives, .. Properties])} and the names of components");
        }

        foreach (var (key, value) in node.Get("children")?.Entries ?? [])
        {
            if (value.IsNull)
            {
                if (!plan.Children.Remove(key))
                    throw value.Error($"no inherited child '{key}' to remove; an empty child is written {{}}");
                continue;
            }

            // Unlike a null child, this is no error when there was nothing to remove.
            if (value.Get("when")?.AsBool() == false)
            {
                plan.Children.Remove(key);
                continue;
            }

            // An inherited child keeps its plan and its place in the order, so the new node need
            // only state what differs. The arguments start empty because the file's parameters are
            // already filled in.
            plan.Children.TryAdd(key, new ObjectPlan());
            Apply(content, plan.Children[key], value, new Arguments(), depth + 1);
        }
    }

    private static TemplateSource Require(ContentLibrary content, ContentNode parent) =>
        content.Load<TemplateSource>(parent.Text)
        ?? throw parent.Error($"there is no template '{parent.Text}'{NearestName.Hint(parent.Text, content.Paths<TemplateSource>())}");

    private static void ApplyComponent(ObjectPlan plan, string key, ContentNode value)
    {
        // Forgets all that was said so far. If a later template names the component again, its
        // list starts afresh with that node alone.
        if (value.IsNull)
        {
            plan.Components.Remove(key);
            return;
        }

        plan.Components.TryAdd(key, []);
        plan.Components[key].Add(value);
    }
}
