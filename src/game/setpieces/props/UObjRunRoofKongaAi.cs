/*
 * Use hides the normal look, filters the NPCs and gives those left the dance behaviour, with
 * MaxDancers as the cap.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Sends up to ten guests into a conga.</summary>
public sealed class UObjRunRoofKongaAi : UObjectBase
{
    private const int MaxDancers = 10;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(Normal);
        Offer("start konga");
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        // All five flags must be false; one that is true rules the guest out.
        var guests = NpcController.GetNpcList()
            .FindAll(npc => npc.Status is { IsPlayer: false, IsCallingCops: false, IsStatic: false, IsDead: false, IsSpecial: false });
        LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.DanceLineBeh, radius: 0, guests, MaxDancers);
    }
}
