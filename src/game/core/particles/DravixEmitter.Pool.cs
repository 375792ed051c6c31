namespace Quillmoot.Game.Core;

// Spare copies of the particle templates, for callers that place particles by hand. The emitter itself always copies afresh.
public sealed partial class DravixEmitter
{
    private const int DefaultPoolSize = 5;

    private readonly Dictionary<Template, List<SceneObject>> _pools = [];

    /// <summary>Pools the templates of the owner's emitter, and of the pooling emitters below it.</summary>
    public void GeneratePool(SceneObject owner)
    {
        if (_parentEmitter is not null)
            return;

        Log.Info($"-Em: Pool {owner.Name}");
        ClearAllEmmiterPools();
        foreach (var emitter in owner.GetAllInChildren<DravixEmitter>(includeInactive: true).ToList())
        {
            if (emitter.Owner == owner || emitter.EmmData.UseObjectPool)
                CreatePool(emitter.EmmData, emitter.PartData);
        }
    }

    public void CreatePool(EmmiterData emitter, ParticleData particles)
    {
        if (emitter.PoolSize <= 0)
            emitter.PoolSize = DefaultPoolSize;
        foreach (var template in particles.Templates.Take(particles.SpriteVariation))
        {
            Log.Info($"-Em: Key {template.Name}");
            for (var i = 0; i < emitter.PoolSize; i++)
                AddToPool(template);
        }
    }

    public SceneObject AddToPool(Template template)
    {
        var copy = template.Instantiate(Owner);
        copy.Name = template.Name;
        copy.SetActive(false);
        _pools.TryAdd(template, []);
        _pools[template].Add(copy);
        return copy;
    }

    /// <summary>None when the pool is used up and may not grow, or had to be made first.</summary>
    public SceneObject? GetPooledObject(Template template)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            CreatePool(EmmData, PartData);
            return null;
        }

        pool.RemoveAll(copy => !copy.IsAlive());
        var spare = pool.Find(copy => !copy.ActiveSelf) ?? (EmmData.PoolCanGrow ? AddToPool(template) : null);
        spare?.SetActive(true);
        return spare;
    }

    public void ReturnToPool(SceneObject copy) => copy.SetActive(false);

    public void ClearPool(Template template)
    {
        var pool = _pools.GetValueOrDefault(template);
        pool?.ForEach(copy => copy.Destroy());
        pool?.Clear();
    }

    public void ClearAllEmmiterPools()
    {
        foreach (var template in _pools.Keys)
            ClearPool(template);
        _pools.Clear();
    }
}
