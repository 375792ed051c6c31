namespace Quillmoot.Game.Player;

/// <summary>Sits on an NPC's sign, and has the edge arrow point at it while it shows the phone.</summary>
public sealed class PhoneSignHandler : Component
{
    protected override void OnFrame()
    {
        if (Owner.Get<Animator>()?.ClipName == nameof(SignBase.StateAnimationTypeE.Phone))
            BorderSignController.ShowPhoneArrow(Owner);
        else
            BorderSignController.HidePhoneArrow(Owner);
    }

    protected override void OnDisable() => BorderSignController.HidePhoneArrow(Owner);
}
