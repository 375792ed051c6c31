namespace Quillmoot.Game.Player;

/// <summary>Sits on something that hunts the player, and has the red edge arrow point at it while it lives.</summary>
public sealed class HunterArrowHandler : Component
{
    protected override void OnFixedStep()
    {
        if (NpcController.GetNpcFromObject(Owner) is { Status.IsDead: false } hunter)
            BorderSignController.ShowHunterArrow(hunter);
        else
            BorderSignController.HideHunterArrow(Owner);
    }

    protected override void OnDisable() => BorderSignController.HideHunterArrow(Owner);
}
