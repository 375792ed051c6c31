/*
 * Lets the player cross by the base's Cross, then rests for ReloadTime steps by way of CanUse.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>An open window: a shortcut that only the player takes.</summary>
public sealed class UObjActiveWindowAi : PassageBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        AnimationHighLight = HighLight?.Get<Animator>();
        AnimationNormal = Normal?.Get<Animator>();
        SyncAnimHighLight = false;
        StatusBarText = "squeeze";
    }

    public override void Use()
    {
        if (!CanUse || Player is not { } player)
            return;

        Cross(player, OnComplete);
        Sounds.S_RUSTLE_FABRIC.PlayAt(Owner);
        SpawnHandymanEvent();
    }

    private void OnComplete()
    {
        // The rest counts from the end of the crossing: one that ends at step 300 can be repeated
        // from step 350.
        CanUse = false;
        AddTimer(ReloadTime, () => CanUse = true);
    }
}
