namespace Quillmoot.Game.SceneObjects;

/// <summary>A suit of armour that swings its axe.</summary>
public sealed class UObjKnightTrapAi() : TiringTrap("activate")
{
    private const int Delay = 10000; // steps of rest

    protected override void Rest() => AddTimer(Delay, Reset);
}
