/*
 * Chooses the music and ambience for a level and keeps the stream-safe setting.
 * GetMusicAcordingLevel maps a level number to a track and passes it through ChangeToDrmFree,
 * which may swap it for an alternative from StreamSafeTracks. The playing code uses the same swap
 * when it looks for a loaded sound. LoadDrmFree must run before the choice reflects the stored
 * setting, which Init sees to.
 */
namespace Quillmoot.Game.Core;

public sealed partial class AudioController
{
    private const string StreamSafeSetting = "StreamSounds";

    // Workshop levels are numbered above this, and borrow the track of a random campaign level.
    private const int LastOwnLevelNumber = 600;
    private const int BorrowedLevelCount = 20;

    /// <summary>
    /// SoundEntry defines no equality, so keys match by reference: another entry with the same path
    /// is not found and comes back unchanged. The alternatives are not keys, so swapping twice does
    /// no harm.
    /// </summary>
    private static readonly Dictionary<SoundEntry, SoundEntry> StreamSafeTracks = new()
    {
        [Sounds.M_MAIN_THEME] = Sounds.M_ALT_01,
        [Sounds.M_THEME_02_LEVEL] = Sounds.M_ALT_02,
        [Sounds.M_THEME_03] = Sounds.M_ALT_03,
        [Sounds.M_THEME_04] = Sounds.M_ALT_04,
        [Sounds.M_THEME_05] = Sounds.M_ALT_05,
        [Sounds.M_THEME_06] = Sounds.M_ALT_06,
        [Sounds.M_THEME_07] = Sounds.M_ALT_07,
        [Sounds.M_THEME_08] = Sounds.M_ALT_08,
        [Sounds.M_THEME_09] = Sounds.M_ALT_09,
        [Sounds.M_THEME_10] = Sounds.M_ALT_10,
        [Sounds.M_THEME_11] = Sounds.M_ALT_11,
        [Sounds.M_THEME_12] = Sounds.M_ALT_12,
    };

    private bool _useDrmFree;

    /// <summary>Whether only stream-safe music is played.</summary>
    public bool GetDrmFree() => _useDrmFree;

    public void SetDrmFree(bool use)
    {
        // An unchanged value is neither logged nor stored. A change affects later choices only; a
        // track that is playing goes on.
        if (use == _useDrmFree)
            return;

        Log.Info($"Change DRM audio {use}");
        _useDrmFree = use;
        Settings.Set(StreamSafeSetting, use ? 1 : 0);
    }

    /// <summary>A level track's stream-safe alternative: always when that is asked for, and otherwise half the time, for variety.</summary>
    public SoundEntry ChangeToDrmFree(SoundEntry entry) =>
        _useDrmFree || Rng.Value < 0.5f ? StreamSafeTracks.GetValueOrDefault(entry, entry) : entry;

    public SoundEntry GetMusicAcordingLevel(int levelNumber)
    {
        // Level 600 is still looked up as itself and gets the main theme, while 601 might draw 8
        // and get M_THEME_08. Each call draws again, so a caller that needs the same track later
        // must keep the entry it was given.
        if (levelNumber > LastOwnLevelNumber)
            levelNumber = Rng.Range(0, BorrowedLevelCount);

        return ChangeToDrmFree(levelNumber switch
        {
            2 => Sounds.M_THEME_02_LEVEL,
            3 or 17 => Sounds.M_THEME_03,
            4 or 15 => Sounds.M_THEME_04,
            5 or 18 => Sounds.M_THEME_05,
            6 => Sounds.M_THEME_06,
            7 => Sounds.M_THEME_07,
            8 or 16 => Sounds.M_THEME_08,
            9 => Sounds.M_THEME_09,
            10 or 20 => Sounds.M_THEME_10,
            11 => Sounds.M_THEME_11,
            21 => Sounds.M_THEME_12,
            _ => Sounds.M_MAIN_THEME,
        });
    }

    /// <summary>
    /// Goes by the loaded level, not by a level number as the music does, and involves no chance.
    /// </summary>
    public SoundEntry GetAmbientAcordingLevel() => LevelManager.Level switch
    {
        LevelManager.Levels.Lvl03Rancho => Sounds.A_RANCH,
        LevelManager.Levels.Lvl04SawmillP => Sounds.A_OPEN_AIR,
        LevelManager.Levels.Lvl05Vegas => Sounds.A_VEGAS,
        LevelManager.Levels.DevLvl06Yacht => Sounds.A_YACHT,
        LevelManager.Levels.DevLvl07Miami => Sounds.A_SEA,
        _ => Sounds.A_DEFAULT,
    };

    private void LoadDrmFree()
    {
        if (!Settings.Has(StreamSafeSetting))
            Settings.Set(StreamSafeSetting, 0);
        // Only a stored 1 turns it on. The field is set directly, since SetDrmFree would log and
        // store the value again.
        _useDrmFree = Settings.GetInt(StreamSafeSetting, 0) == 1;
    }
}
