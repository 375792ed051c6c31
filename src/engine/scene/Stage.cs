/*
 * Hands out ids, holds the root objects and delays destruction and scene changes until EndFrame.
 * Doom only queues; EndFrame empties the queue and then, if a scene is waiting, clears the roots
 * and builds it.
 */
namespace Quillmoot.Engine.Scenes;

/// <summary>A world's objects, and the changes that wait for the end of the frame.</summary>
internal sealed class Stage
{
    private readonly Queue<object> _doomed = [];
    private int _lastId;

    public List<SceneObject> Roots { get; } = [];
    public string SceneName { get; private set; } = "";
    public Template? NextScene { get; set; }

    public int NextId() => ++_lastId;

    public void Doom(SceneObject obj) => _doomed.Enqueue(obj);

    public void Doom(Component component) => _doomed.Enqueue(component);

    public List<SceneObject> Everything()
    {
        List<SceneObject> all = [];
        foreach (var root in Roots)
            root.Collect(all);
        return all;
    }

    public void EndFrame()
    {
        DestroyDoomed();
        if (NextScene is not { } scene)
            return;

        // Reset before the swap runs any callback, so a scene asked for meanwhile is kept for the
        // next EndFrame.
        NextScene = null;
        Clear(spareSurvivors: true);
        SceneName = scene.Name;
        TemplateBuilder.BuildScene(scene);
    }

    public void Clear(bool spareSurvivors)
    {
        // Roots shrinks only in DestroyDoomed, after this walk is over.
        foreach (var root in Roots.Where(root => !spareSurvivors || !root.SurvivesSceneLoad))
            Doom(root);
        DestroyDoomed();
    }

    private void DestroyDoomed()
    {
        // Also takes what the callbacks doom while it runs.
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component { IsDestroyed: false } component)
            {
                // The removal comes second, so that OnDestroy still finds the component on its
                // owner.
                component.RaiseDestroy();
                component.Owner.Remove(component);
            }

            (doomed as SceneObject)?.DestroyNow();
        }
    }
}
