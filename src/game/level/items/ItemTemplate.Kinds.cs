namespace Quillmoot.Game.Level;

public partial class ItemTemplate
{
    /// <summary>The item kinds. Their values are stored in the save file, and their names are those of their icons.</summary>
    public enum ItemTidE
    {
        no, Wrench, Toolbox, Baton, Clothes, Oil, Hacksaw, Jerrycan, DrugsTrap, Sneakers, Pizza, BombWithRemoteControll, FrightenFire,
        SmokeGranade, StunningBomb, Sword, Poison, BearTrap, NinjaSmokeGranade, WoodmanSaw, CopPlayerHandCuffs,
        ReloadBombWithRemoteControll,
    }

    /// <summary>The item pictures; some kinds share one.</summary>
    public enum ItemFaceE
    {
        Wrench, Toolbox, Baton, Clothes, Oil, Hacksaw, Jerrycan, DrugsTrap, Sneakers, Pizza, BombWithRemoteControll, FrightenFire,
        SmokeGranade, StunningBomb, Sword, Poison, BearTrap, NinjaSmokeGranade, CopPlayerHandCuffs,
    }

    /// <summary>The English title of a kind, which is its translation key.</summary>
    public static string GetItemTitleFromTid(ItemTidE tid) => tid switch
    {
        ItemTidE.Baton => "stunning baton",
        ItemTidE.Clothes => "spare clothes",
        ItemTidE.Sneakers => "running sneakers",
        ItemTidE.Pizza => "Pizza",
        ItemTidE.BombWithRemoteControll or ItemTidE.ReloadBombWithRemoteControll => "bomb",
        ItemTidE.SmokeGranade or ItemTidE.NinjaSmokeGranade => "smoke grenade",
        ItemTidE.StunningBomb => "stun bomb",
        ItemTidE.Sword => "sword",
        ItemTidE.Poison => "Poison",
        ItemTidE.BearTrap => "Bear Trap",
        ItemTidE.WoodmanSaw => "Woodmans Saw",
        _ => "n/a",
    };

    public static string GetIconPath(ItemTidE tid) => $"Items/{tid}";
}
