/*
 * Gives save tests the stored bytes and the listing kept under one fixture name, parses bytes
 * through the game's reader, and renders a parsed save as text lines that can be compared.
 */
namespace Quillmoot.Game.Tests;

/// <summary>Save files written by the format's reference serialiser, each beside a listing of what it holds.</summary>
internal static class SaveFixtures
{
    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(TestContent.FixtureFolder, "Saves", name + ".gd"));

    public static string[] Listing(string name) => File.ReadAllLines(Path.Combine(TestContent.FixtureFolder, "Saves", name + ".txt"));

    public static SaveGameData Read(byte[] bytes) => SaveGameReader.Read(new MemoryStream(bytes));

    public static SaveGameData OnDisk() => Read(File.ReadAllBytes(SaveGameController.FilePath));

    /// <summary>
    /// Entries keep the order of their pools, so a changed order changes the text, and an empty
    /// pool adds no line. Level and ItemTid are printed as numbers, which renaming an enum member
    /// leaves alone.
    /// </summary>
    public static string[] List(SaveGameData save) =>
    [
        $"played={save.PlayedLevelNum} current={save.CurrentLevelNum} version={save.CurrentVersion} build={save.CurrentAssembleVesion}",
        .. save.LevelPool.Select(entry =>
            $"entry {entry.LevelNumber} level={(int)entry.Level} open={entry.IsCompleted} flyer={entry.FlyerName} score={entry.Score} "
            + $"time={entry.Time} with={string.Join(',', entry.CompletedWithCharacter)}"),
        .. save.ItemPool.Select(item => $"item {(int)item.ItemTid} open={item.IsOpen}"),
        .. save.CharacterPool.Select(entry => $"character {entry.CharacterType} open={entry.IsOpen}"),
    ];
}
