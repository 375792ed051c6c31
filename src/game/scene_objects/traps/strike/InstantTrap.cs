namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that strikes its effect point at the moment of use, sparing nobody.</summary>
public abstract class InstantTrap : TrapBase
{
    public override void Use()
    {
        base.Use();
        ShowOnly(Used);
        DeleteTimers();
        Strike();
    }
}
