namespace Quillmoot.Game.Core;

/// <summary>The place the game is heard from. It follows the player.</summary>
public sealed class AudioFixedListener : Component
{
    private SceneObject? _parent;

    public void InitParent(SceneObject? parent) => _parent = parent;

    protected override void OnLate()
    {
        if (_parent.IsAlive())
            Owner.Position = _parent.Position;
    }
}
