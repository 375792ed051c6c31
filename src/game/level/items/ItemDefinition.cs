namespace Quillmoot.Game.Level;

/// <summary>One row of the item table: what every item of a kind does.</summary>
public sealed record ItemDefinition(ItemTemplate.ItemTidE Tid, ItemTemplate.ItemFaceE Face)
{
    public int LimitUse { get; init; } = 1000;

    /// <summary>In steps.</summary>
    public int ReloadTime { get; init; }

    public bool NeedVictimNearby { get; init; }

    /// <summary>The strike that a use makes. All items of the kind share it.</summary>
    public Weapon? Weapon { get; init; }

    /// <summary>The status effect that a use puts on the player.</summary>
    public StatusEffectData.EffectTidE Effect { get; init; }

    /// <summary>The scene object that a use puts down at the player's feet.</summary>
    public (string Path, UObjectBase.ObjectAiTypeE AiType, ItemTemplate.ItemTidE Carries)? PutsDown { get; init; }

    /// <summary>The status bar's hint, as a translation key.</summary>
    public string Verb { get; init; } = "use";

    public string GetItemTitle() => Lang.Transl(ItemTemplate.GetItemTitleFromTid(Tid));
}
