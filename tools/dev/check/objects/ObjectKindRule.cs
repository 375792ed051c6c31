using Quillmoot.Game.SceneObjects;

namespace Quillmoot.Dev.Check;

/// <summary>A table of what each kind of scene object needs of its template. Every kind in the table must have a template.</summary>
public abstract class ObjectKindRule : IContentRule
{
    protected abstract IReadOnlyDictionary<UObjectBase.ObjectAiTypeE, Action<ObjectTemplate>> Needs { get; }

    public void Check(Inspection inspection)
    {
        var templates = ObjectTemplate.All(inspection).ToLookup(template => template.Kind);
        foreach (var (kind, needs) in Needs)
        {
            inspection.Require(templates.Contains(kind), "Objects", $"no template is of the kind {kind}");
            foreach (var template in templates[kind])
                needs(template);
        }
    }
}
