// Loads the save in the data folder that it is given, then saves it over and over, moving the current level between two
// numbers, until it is killed or a minute has passed. It says "saving" once the first save is on disk.

if (args is not [var dataFolder, var first, var second])
{
    Console.Error.WriteLine("usage: Quillmoot.SaveWriter DATA_FOLDER FIRST_LEVEL SECOND_LEVEL");
    return 2;
}

using var world = new World(new HeadlessHost(dataFolder), new ContentLibrary(), typeof(SaveGameController).Assembly);
var saves = SaveGameController.Instance;
saves.Load();
int[] levels = [int.Parse(first), int.Parse(second)];
var clock = System.Diagnostics.Stopwatch.StartNew();
for (var i = 0L; clock.Elapsed < TimeSpan.FromMinutes(1); i++)
{
    saves.GetSaveGameData().CurrentLevelNum = levels[i % 2];
    saves.Save();
    if (i == 0)
        Console.WriteLine("saving");
}

return 0;
