/*
 * Fells the tree on use: the look changes, pending timers end, and the strike lands at the pivot
 * instead of the tree's own position.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A tree that the player fells on everyone around its "TriggerPivot".</summary>
public sealed class UObjTreeAi : TrapBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.TreeFall);
        Award("falling tree");
        StatusBarText = "cut down a tree";
        HideNormalInHighlight = true;
        ShowOnly(Normal);
    }

    public override void Use()
    {
        base.Use();
        // Comes before TreeKilling, so that the player is already spared when the strike lands.
        SparePlayer();
        TreeKilling();
        Sounds.S_USE_SAW.Play();
    }

    private void TreeKilling()
    {
        ShowOnly(Used);
        HighLight?.Destroy();
        // Cleared so that null checks skip the destroyed object.
        HighLight = null;
        DeleteTimers();
        StrikeAt(Owner.RequireChild("TriggerPivot").Position);
    }
}
