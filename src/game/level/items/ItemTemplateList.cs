/*
 * Holds the definitions of usable items in one array, shared through a single instance and looked
 * up by item id. The array is empty at first, so Create has to run before ItemList or GetItemByTid
 * can give anything. Each row names an id and a face and sets only what differs for that item: use
 * limit, reload time, effect, weapon or the object it puts down. Calling Create again swaps in new
 * rows, while definitions fetched earlier stay as they were.
 */
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;
using Face = Quillmoot.Game.Level.ItemTemplate.ItemFaceE;
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;
using Tid = Quillmoot.Game.Level.ItemTemplate.ItemTidE;

namespace Quillmoot.Game.Level;

/// <summary>The item table. Kinds that are only ever required by an object, such as the wrench, have no row.</summary>
public sealed class ItemTemplateList
{
    /// <summary>
    /// Replaced as a whole by Create and not edited in place, so a list taken from ItemList before
    /// a rebuild still shows the old rows.
    /// </summary>
    private ItemDefinition[] _items = [];

    private ItemTemplateList()
    {
    }

    public static ItemTemplateList Instance { get; } = new();

    public IReadOnlyList<ItemDefinition> ItemList => _items;

    /// <summary>Builds the table afresh, so that no weapon carries its victim count from one level into the next.</summary>
    public void Create()
    {
        // Kept in a local because two rows grow from it. The second copies it under another id
        // with 5 uses and a reload time of 300, and keeps the rest, so its PutsDown still names
        // the plain bomb's id.
        var bomb = new ItemDefinition(Tid.BombWithRemoteControll, Face.BombWithRemoteControll)
        {
            LimitUse = 1,
            ReloadTime = 10000,
            PutsDown = ("BombWithRemoteControllTrap", Kind.BombWithRemoteControll, Tid.BombWithRemoteControll),
            Verb = "Set up a bomb",
        };
        // Ids must stay unique, as a lookup stops at the first match. Faces need not be: the
        // WoodmanSaw row borrows the Hacksaw face, so a face does not identify a row.
        _items =
        [
            new(Tid.Hacksaw, Face.Hacksaw),
            new(Tid.Toolbox, Face.Toolbox),
            new(Tid.DrugsTrap, Face.DrugsTrap),
            new(Tid.Sneakers, Face.Sneakers) { ReloadTime = 3000, Effect = Effect.SneakersSpeed, Verb = "speed up" },
            new(Tid.Baton, Face.Baton) { ReloadTime = 1000, Weapon = new Weapon(Weapon.WeaponTypeE.StunBaton), Verb = "baton strike" },
            new(Tid.Sword, Face.Sword) { Weapon = new Weapon(Weapon.WeaponTypeE.Sword), Verb = "sword strike" },
            new(Tid.Pizza, Face.Pizza)
            {
                LimitUse = 1, ReloadTime = 10000, PutsDown = ("PizzaTrap", Kind.Summoner, Tid.Pizza), Verb = "put down pizza",
            },
            bomb,
            bomb with { Tid = Tid.ReloadBombWithRemoteControll, LimitUse = 5, ReloadTime = 300 },
            new(Tid.Poison, Face.Poison)
            {
                LimitUse = 5, ReloadTime = 1000, NeedVictimNearby = true,
                PutsDown = ("InvisibleItemSpawner", Kind.PoisonInjection, Tid.Poison), Verb = "poison booze",
            },
            new(Tid.Clothes, Face.Clothes) { LimitUse = 1, Effect = Effect.AvoidArrest },
            new(Tid.CopPlayerHandCuffs, Face.CopPlayerHandCuffs)
            {
                ReloadTime = 600, NeedVictimNearby = true, Effect = Effect.CopPlayerHandCuffs,
            },
            new(Tid.FrightenFire, Face.FrightenFire) { ReloadTime = 600, NeedVictimNearby = true, Effect = Effect.WakeUpUndead },
            new(Tid.SmokeGranade, Face.SmokeGranade)
            {
                LimitUse = 2, ReloadTime = 3600, PutsDown = ("SmokeTrap", Kind.SmokeGranade, Tid.SmokeGranade),
                Verb = "throw smoke granade",
            },
            new(Tid.NinjaSmokeGranade, Face.NinjaSmokeGranade)
            {
                ReloadTime = 400, Weapon = new Weapon(Weapon.WeaponTypeE.ThrowGrenadeSmokeNinja), Verb = "throw smoke granade",
            },
            new(Tid.StunningBomb, Face.StunningBomb)
            {
                LimitUse = 2, ReloadTime = 3600, PutsDown = ("StunningBomb", Kind.StrunningBomb, Tid.StunningBomb), Verb = "Set up a bomb",
            },
            new(Tid.WoodmanSaw, Face.Hacksaw)
            {
                LimitUse = 10000, ReloadTime = 3000, PutsDown = ("EmptyTrap", Kind.WoodmanSaw, Tid.WoodmanSaw), Verb = "Enable chainsaw",
            },
        ];
    }

    /// <summary>
    /// Scans from the top. An id without a row finds nothing, so callers must be ready for no
    /// result.
    /// </summary>
    public ItemDefinition? GetItemByTid(Tid tid) => Array.Find(_items, item => item.Tid == tid);
}
