namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Opens and closes a merchant's stall: the invisible spawner from which the player takes the goods.</summary>
public sealed class NpcMerchantAction : NpcLatchedTask
{
    public enum ActionE { GenerateInvisibleItemSpawner, RemoveInvisibleItemSpawner, HideNpc, SetNpcAsMerchant }

    /// <summary>What the character does.</summary>
    [MainField]
    public ActionE Action { get; set; } = ActionE.HideNpc;

    /// <summary>The item that an invisible spawner gives.</summary>
    public ItemTemplate.ItemTidE Item { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        switch (Action)
        {
            case ActionE.GenerateInvisibleItemSpawner:
                npc.Ai.GenerateInvisibleItemSpawner(Item);
                break;
            case ActionE.RemoveInvisibleItemSpawner:
                npc.Ai.RemoveInvisibleItemSpawner();
                break;
            case ActionE.HideNpc:
                npc.Ai.HideNpc();
                break;
            default:
                npc.Status.IsMerchant = true;
                break;
        }

        Complete();
    }
}
