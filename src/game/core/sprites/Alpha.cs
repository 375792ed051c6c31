namespace Quillmoot.Game.Core;

/// <summary>Fades a whole tree of objects, a little on every fixed step. A new fade replaces the one in progress.</summary>
public sealed class Alpha
{
    private readonly List<Component> _parts = [];
    private readonly TaskExecutor _tasks = new();
    private SceneObject? _clip;
    private double _alpha = 1;

    public Alpha(SceneObject? clip)
    {
        _clip = clip;
        AddChild(clip);
    }

    /// <summary>Called a step after a fade out has ended. Set it before the fade starts.</summary>
    public Action? OnFadeOut { get; set; }

    /// <summary>Called a step after a fade in has ended. Set it before the fade starts.</summary>
    public Action? OnFadeIn { get; set; }

    public double GetCurrAlpha() => _alpha;

    public void SetAlpha(double alpha)
    {
        _alpha = alpha;
        foreach (var part in _parts)
        {
            if (part is GeneratedMesh mesh)
                mesh.ColorVerts = mesh.ColorVerts.WithAlpha((float)alpha);
            else
                SpriteManager.SetAlpha(part as Drawable, (float)alpha);
        }
    }

    /// <summary>Fades up or down to the alpha. If it is there already nothing happens, and nothing is called.</summary>
    public void FadeOut(double finishAlpha, int frames, int delay = 0) => Fade(finishAlpha, frames, delay, OnFadeOut);

    /// <summary>As <see cref="FadeOut"/>, but can jump to <paramref name="zero"/> first, and has its own callback.</summary>
    public void FadeIn(double finishAlpha, int frames, bool zero = false, int delay = 0)
    {
        if (zero)
            SetAlpha(0);
        Fade(finishAlpha, frames, delay, OnFadeIn);
    }

    /// <summary>Collects the tree anew, and gives all of it the current alpha.</summary>
    public void UpdateChilds()
    {
        _parts.Clear();
        AddChild(_clip);
        SetAlpha(_alpha);
    }

    public void AddChild(SceneObject? child)
    {
        if (child is null)
            return;

        if ((child.Get<Sprite>() ?? child.Get<TextMesh>() ?? (Component?)child.Get<GeneratedMesh>()) is { } part)
            _parts.Add(part);
        foreach (var descendant in child.Children)
            AddChild(descendant);
    }

    /// <summary>Stops fading this very object; its children still fade.</summary>
    public void RemoveChild(SceneObject? child) => _parts.RemoveAll(part => part.Owner == child);

    public void SetActive(bool value) => _clip?.SetActive(value);

    public void Destruct()
    {
        SetAlpha(1);
        _clip = null;
        _tasks.Destruct();
    }

    private void Fade(double finishAlpha, int frames, int delay, Action? onDone)
    {
        var start = _alpha;
        if (start == finishAlpha)
            return;

        // The first step of the hold is a task of its own: the queue drops it when a fade is started from the last one's callback.
        _tasks.Clean();
        _tasks.AddInstantTask(() => SetAlpha(start));
        var step = -delay;
        if (step < frames)
        {
            _tasks.AddTask(() =>
            {
                step++;
                SetAlpha(step <= 0 ? start : start + (finishAlpha - start) / frames * step);
                return step >= frames;
            });
        }

        if (onDone is not null)
            _tasks.AddInstantTask(onDone);
    }
}
