using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>One device's signs: those shown in a level, then the clip names of those shown in menus.</summary>
public interface IInputButtonSign
{
    Sign GetAttackButtonSign();
    Sign GetPickButtonSign();
    Sign GetUseGoButtonSign();
    Sign GetUseItemButtonSign();
    Sign GetDanceButtonSign();
    Sign GetAimButtonSign();

    string GetAdvanceButton();
    string GetBackButton();
    string GetAdditionalActionButton();
    string GetHorizontalSelectorButton();
    string GetVerticalSelectorButton();
}
