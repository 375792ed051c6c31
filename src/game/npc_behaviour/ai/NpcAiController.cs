/*
 * Turns a character's record into the one its AI type calls for: status flags, lasting protections
 * and, for the player, control, sound listener, outfit and weapon. UpdateAiToType is the entry
 * point; it writes the flags in dependency order, adds the effects, hands the player type on to
 * BecomePlayer and finally enters the character in the special list. BecomePlayer registers the
 * character as the player before UpdatePlayerToType looks up the chosen row of the character table
 * and Equip applies it. The flags set here steer the witness, arrest and body code in NpcBaseAi.
 */
using EffectTidE = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;
using ItemTidE = Quillmoot.Game.Level.ItemTemplate.ItemTidE;
using PlayerTypeE = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;

namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Turns a fresh record into a guest, a cop, an animal or the character the player chose.</summary>
public static class NpcAiController
{
    public enum NpcAiTypeE
    {
        Normal = 1, Cop, Static, Player, Security, Creature, Doctor, SWAT, Handyman, Fireman, SpecialAgent, PestControl, PlayerBodyguard,
        GoGoGirl, Racer, Civil, DealerSwat, Biker, SimpleGirls, BodyBilders, Bear, StaticCreature, Butcher, Alien,
    }

    /// <summary>
    /// A chosen type without a row keeps the status, items and weapon it had; UpdatePlayerToType
    /// then only refreshes the animations.
    /// </summary>
    private static readonly Dictionary<PlayerTypeE, Character> Characters = new()
    {
        [PlayerTypeE.Common] = new(Weapon.WeaponTypeE.Knife, 40, "quick stab"),
        [PlayerTypeE.Policeman] = new(Weapon.WeaponTypeE.Knife, 40, "quick stab", "saCopKiller", ItemTidE.CopPlayerHandCuffs),
        [PlayerTypeE.Ninja] = new(Weapon.WeaponTypeE.Sword, 50, "slash", "saNinja2", ItemTidE.NinjaSmokeGranade, EffectTidE.ContantSpeedUp),
        [PlayerTypeE.Girl] = new(Weapon.WeaponTypeE.Knife, 40, "quick stab", "saModelKiller"),
        [PlayerTypeE.Woodman] = new(Weapon.WeaponTypeE.Saw, 20, "butchered", "saSawMan", ItemTidE.WoodmanSaw, EffectTidE.ContantSpeedDown),
    };

    /// <summary>
    /// Library, Item and Effect may be null, and Equip then skips that step; weapon, points and
    /// kill text are needed in each row.
    /// </summary>
    private sealed record Character(
        Weapon.WeaponTypeE Weapon, int KillPoints, string KillText, string? Library = null, ItemTidE? Item = null, EffectTidE? Effect = null);

    /// <summary>
    /// The player gets a CharLogic, which is handed back as a NpcBaseAi, so callers need not tell
    /// the two apart.
    /// </summary>
    public static NpcBaseAi AddAi(SceneObject clip, NpcAiTypeE type) => type == NpcAiTypeE.Player ? clip.Add<CharLogic>() : clip.Add<NpcBaseAi>();

    public static void UpdateAiToType(NpcBase npcBase, NpcAiTypeE typeE)
    {
        var status = npcBase.Status;
        var isArmoured = typeE is NpcAiTypeE.Cop or NpcAiTypeE.SWAT or NpcAiTypeE.DealerSwat or NpcAiTypeE.Fireman
            or NpcAiTypeE.SpecialAgent or NpcAiTypeE.PestControl or NpcAiTypeE.PlayerBodyguard;

        status.NpcAiType = typeE;
        status.IsCop = typeE == NpcAiTypeE.Cop;
        status.IsSWAT = typeE is NpcAiTypeE.SWAT or NpcAiTypeE.DealerSwat;
        status.IsDoctor = typeE == NpcAiTypeE.Doctor;
        status.IsHandyman = typeE == NpcAiTypeE.Handyman;
        status.IsBodyguard = typeE == NpcAiTypeE.PlayerBodyguard;
        status.IsStatic = typeE is NpcAiTypeE.Static or NpcAiTypeE.StaticCreature;
        status.IsCreature = typeE is NpcAiTypeE.Creature or NpcAiTypeE.StaticCreature;
        // Read from the two flags just set, and read in turn by IsSpecial and IsStunable below, so
        // these assignments can't be reordered freely.
        status.IsKillable = !status.IsDoctor && !status.IsHandyman;
        status.IsSpecial = isArmoured || !status.IsKillable || typeE == NpcAiTypeE.Security;
        // A bodyguard passes on the first test although he is armoured; a SWAT man is killable but
        // armoured, so he fails; a Normal guest passes the second test.
        status.IsStunable = status.IsBodyguard || (status.IsKillable && !isArmoured && !status.IsStatic && !status.IsCreature);
        status.CanModifySusp = typeE != NpcAiTypeE.Security;
        status.CanReactToDance = typeE != NpcAiTypeE.Butcher;

        // AddUnique is used so that an armoured type is not given the same protection twice when
        // the method runs again.
        if (isArmoured)
            StatusEffectController.AddUnique(npcBase, EffectTidE.MeleeWeaponsImmune);
        if (typeE == NpcAiTypeE.Fireman)
            StatusEffectController.AddUnique(npcBase, EffectTidE.FireImmune);
        if (typeE == NpcAiTypeE.PestControl)
            StatusEffectController.AddUnique(npcBase, EffectTidE.AcidTrapSmokeImmune);
        // Runs after the flags and effects are in place, since equipping the player adds further
        // effects and items to the same record.
        if (typeE == NpcAiTypeE.Player)
            BecomePlayer(npcBase);

        NpcController.AddToSpecList(npcBase);
    }

    public static void UpdatePlayerToType(NpcBase npc)
    {
        var chosen = GameController.CurrentPlayerType;
        if (Characters.TryGetValue(chosen, out var character))
        {
            npc.Status.PlayerType = chosen;
            // The policeman trades traps for carrying: the witness scan skips a body on the
            // shoulders of a player with CanCarryBodyUndetected.
            npc.Status.CanUseTraps = chosen != PlayerTypeE.Policeman;
            npc.Status.CanCarryBodyUndetected = chosen == PlayerTypeE.Policeman;
            Equip(npc, character);
        }

        npc.AlternativeAnimation.UpdateAnimations();
    }

    private static void BecomePlayer(NpcBase npc)
    {
        NpcController.SetPlayer(npc);
        npc.SetPlayer();
        AudioController.Instance.SetFixedListenerParent(npc.Clip);
        UpdatePlayerToType(npc);
        // On level number 0 the player can't carry bodies; on other levels the flag keeps the
        // value it already had.
        if (SaveGameController.Instance.GetSaveGameData().CurrentLevelNum == 0)
            npc.Status.CanCarryBody = false;
    }

    private static void Equip(NpcBase npc, Character character)
    {
        if (character.Effect is { } effect)
            StatusEffectController.AddUnique(npc, effect);
        if (character.Item is { } item)
            npc.Inventory.AddItemAndShow(item);
        // When the library can't be loaded the current one stays, so the character is not left
        // without animations.
        if (character.Library is { } library)
            npc.Animator.Library = AlternativeAnimation.LoadAnimationFromPath("Animations/" + library) ?? npc.Animator.Library;

        var killText = Lang.Transl(character.KillText);
        npc.CurrWeapon = new Weapon(character.Weapon);
        // The text is translated once, on equipping, and the callback keeps that wording for later
        // kills with this weapon.
        npc.CurrWeapon.OnKillList.Add(() => GameController.Instance.AddScore(character.KillPoints, killText));
        npc.CurrWeapon.MaskId.Add(npc.InstId);
    }
}
