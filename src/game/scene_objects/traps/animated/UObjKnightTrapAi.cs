namespace Quillmoot.Game.SceneObjects;

/// <summary>A suit of armour that swings its axe.</summary>
public sealed class UObjKnightTrapAi() : TiringTrap("activate")
{
    private const int RestSteps = 10000;

    protected override void Rest() => AddTimer(RestSteps, Reset);
}
