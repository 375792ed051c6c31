/*
 * Builds the progress a new player starts with and refills the level pool from one table of
 * levels. CreateDefault, ResetSaveGameToDefault and CheckForUpdates share AddDefaultLevels, which
 * takes a row's position as its level number and skips numbers the pool already has, so a moved
 * row changes new entries but not saved ones. The reset saves by itself, while the other two leave
 * writing to their caller.
 */
using static Quillmoot.Game.Level.LevelManager.Levels;

namespace Quillmoot.Game.Level;

public sealed partial class SaveGameData
{
    /// <summary>The campaign, by level number.</summary>
    private static readonly (LevelManager.Levels Level, string Flyer)[] DefaultLevels =
    [
        (DevLv08Tutorial, "Flyer_House"),
        (Lvl01, "Flyer_House"),
        (Lvl03Rancho, "Flyer_Biker"),
        (Lvl05Vegas, "Flyer_Casino"),
        (Lvl02Neon, "Flyer_Pool"),
        (DevLvl06Yacht, "Flyer_Boat"),
        (DevLvl07Miami, "Flyer_Miami"),
        (DevLv010Bus, "Flyer_Bus"),
        (Lvl04SawmillP, "Flyer_OpenAir"),
        (Lvl02Roof, "Flyer_Neon"),
        (DevLv09Halloween, "Flyer_Halloween"),
        (DevLv011Campus, "Flyer_Campus"),
        (DevLv012Metro, "Flyer_Metro"),
        (DevLvl01Dirt, "Flyer_House"),
        (DevLv012MetroBonus, "Flyer_House"),
        (Lvl02NeonBonus, "Flyer_Biker"),
        (Lvl04SawmillBonus, "Flyer_Casino"),
        (Lvl05VegasBonus, "Flyer_Pool"),
        (DevLvl06YachtBonus, "Flyer_Boat"),
        (Lvl01Bonus, "Flyer_Miami"),
        (DevLv09HalloweenBonus, "Flyer_Bus"),
    ];

    /// <summary>The progress of a player who has yet to play.</summary>
    public static SaveGameData CreateDefault()
    {
        var data = new SaveGameData
        {
            ItemPool = [new(ItemTemplate.ItemTidE.Baton), new(ItemTemplate.ItemTidE.BombWithRemoteControll)],
            CharacterPool = [.. Enum.GetValues<NpcStatusData.PlayerTypeE>().Select(type => new SaveGameCharacterData(type))],
        };
        // The pool follows Enum.GetValues, which sorts by value, so the cast works as an index
        // only while the values up to Common run from 0 without gaps.
        data.CharacterPool[(int)NpcStatusData.PlayerTypeE.Common].OpenCharacter();
        data.AddDefaultLevels(from: 0);
        return data;
    }

    /// <summary>Starts the campaign over, and saves. Items and characters stay.</summary>
    public void ResetSaveGameToDefault()
    {
        CompletedLevels.Clear();
        // Has to come before AddDefaultLevels, which would otherwise find the old numbers and add
        // nothing; workshop entries go too.
        LevelPool.Clear();
        // Sets the field, not the property, so PlayedLevelNum keeps its value.
        _currentLevelNum = 0;
        AddDefaultLevels(from: 0);
        SaveGameController.Instance.Save(withReload: false, withCloud: false);
    }

    /// <summary>Brings an older layout, which had no bonus levels, up to date. True when there was something to do.</summary>
    public bool CheckForUpdates()
    {
        // A save without a stored version reads as 0, def, and so is below v2 and gets the update.
        if (CurrentVersion >= Version)
            return false;

        Log.Info("UpdateToVersion2");
        CurrentVersion = Version;
        AddDefaultLevels(from: CampaignLevel.FirstBonus);
        return true;
    }

    private void AddDefaultLevels(int from)
    {
        for (var number = from; number < DefaultLevels.Length; number++)
        {
            if (!LevelPool.Exists(entry => entry.LevelNumber == number))
                LevelPool.Add(new SaveGameLevelData(number, DefaultLevels[number].Level, DefaultLevels[number].Flyer));
        }
    }
}
