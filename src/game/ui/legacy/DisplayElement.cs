namespace Quillmoot.Game.Ui;

/// <summary>The base of a piece of a screen that binds and releases its own children.</summary>
public class DisplayElement
{
    public virtual void Init() => InitChilds();

    public virtual void Destruct() => RemoveChilds();

    protected virtual void InitChilds() { }

    protected virtual void RemoveChilds() { }
}
