namespace Quillmoot.Dev.Check;

/// <summary>A table of what each kind of scene object needs of its template.</summary>
public abstract class ObjectKindRule : IContentRule
{
    protected abstract IReadOnlyDictionary<UObjectBase.ObjectAiTypeE, Action<ObjectTemplate>> Needs { get; }

    public void Check(Inspection inspection)
    {
        foreach (var template in ObjectTemplate.All(inspection))
            Needs.GetValueOrDefault(template.Kind)?.Invoke(template);
    }
}
