/*
 * Holds the newspaper's tips: the headline and the item icon that belong to each. GetHeadline
 * picks by tip and control scheme, and GetItemIcon by tip alone; both read fixed tables and fall
 * back when a tip has no entry. The static import lets the tables name the enum's members without
 * a prefix.
 */
using static Quillmoot.Game.Level.NewspaperMessage.NewsTipE;

namespace Quillmoot.Game.Level;

public sealed partial class NewspaperMessage
{
    /// <summary>
    /// Serves the tips that aren't about one of the items in ItemIcons, and news_no as well.
    /// </summary>
    private const string DefaultIcon = "item-hint";
    /// <summary>
    /// Replaces the news_sprint headline under the Touch scheme, where the player taps twice; the
    /// other schemes get the table's text about a sprint button.
    /// </summary>
    private const string SprintByTappingHeadline = "Use sprint (tap twice) to escape from crime scene";

    /// <summary>
    /// The texts double as translation keys, so rewording one here also changes the key that its
    /// translations are found by. Only news_no has no entry, and GetHeadline answers null for it,
    /// which callers must expect.
    /// </summary>
    private static readonly Dictionary<NewsTipE, string> Headlines = new()
    {
        [news_agents] = "Killing cops can cause special agents to arrive at the scene",
        [news_copTrap] = "Use traps to fend off cops",
        [news_crowd] = "It's best not to scare the crowd at the beginning of a level",
        [news_drunkGuys] = "You can carry drunk people",
        [news_firingRoom] = "Know when to get out of there quickly!",
        [news_horse] = "Horses are majestic beasts, so treat them with respect",
        [news_ninjahiding] = "You can use certain walls and furniture to hide from sight",
        [news_poisoned] = "Stay away from poisoned people",
        [news_security] = "Be smart with the bouncer - hit him with a trap or take him out from the back",
        [news_strongerCops] = "Whenever you evade a cop, the next one will come back stronger",
        [news_telephoneCalls] = "Call for special guests",
        [news_teleporting] = "Try not to overuse hidden shortcuts",
        [news_unlockableChars] = "Complete achievements to unlock characters",
        [news_wallBouncing] = "Use your surroundings wisely",
        [news_wire] = "Take the right position",
        [news_sprint] = "Use sprint button to escape from crime scene",
        [news_bomb] = "It takes time before bomb will explode",
        [news_spareClothes] = "Spare clothes help to avoid arrest",
        [news_smokeGrenade] = "Smoke grenade makes you invisible",
        [news_pizza] = "Bring pizza to summon peoples",
        [news_sword] = "With the sword you can make cleave attacks",
    };

    private static readonly Dictionary<NewsTipE, string> ItemIcons = new()
    {
        [news_bomb] = "item-bomb2",
        [news_spareClothes] = "item-clothes",
        [news_smokeGrenade] = "item-smoke-grenade",
        [news_pizza] = "item-pizza",
        [news_sword] = "item-sword",
    };

    /// <summary>Each tip's name is also that of its picture.</summary>
    public enum NewsTipE
    {
        /// <summary>
        /// Renaming a member changes the picture name that goes with it. The first member has the
        /// value zero, so an unset NewsTipE means news_agents and not news_no.
        /// </summary>
        news_agents, news_copTrap, news_crowd, news_drunkGuys, news_firingRoom, news_horse, news_ninjahiding, news_poisoned,
        news_security, news_strongerCops, news_telephoneCalls, news_teleporting, news_unlockableChars, news_wallBouncing, news_wire,
        /// <summary>
        /// A new tip needs a row in Headlines, or its headline is null; a row in ItemIcons is
        /// needed only for an icon other than the default.
        /// </summary>
        news_sprint, news_bomb, news_spareClothes, news_smokeGrenade, news_pizza, news_sword, news_no,
    }

    /// <summary>A tip's headline under a control scheme, as a translation key.</summary>
    public static string? GetHeadline(NewsTipE tip, TouchController.TouchControllerType scheme) =>
        tip == news_sprint && scheme == TouchController.TouchControllerType.Touch
            ? SprintByTappingHeadline
            : Headlines.GetValueOrDefault(tip);

    public static string GetItemIcon(NewsTipE tip) => ItemIcons.GetValueOrDefault(tip, DefaultIcon);
}
