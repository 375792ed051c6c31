using Quillmoot.Engine.Hosting;
using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>
/// Makes the folders that files are written in. Inside the data folder each folder on the way is one of its own, as each file
/// is: a link in the place of one would lead every write below it out of the data folder, and a file would refuse them all.
/// Either is set aside first, with a warning, and a folder is made in its place. What is read still goes where a link leads.
/// The data folder is the one of the world on the calling thread, where every service runs; with no world there, as in a
/// test of one service, the folder is only made.
/// </summary>
public static class OwnFolder
{
    public static void Make(string folder)
    {
        var target = Path.GetFullPath(folder);
        if (Application.DataFolderOrNone is { } data && Path.GetRelativePath(Path.GetFullPath(data), target) is var below
            && below != "." && !below.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(below))
        {
            var place = Path.GetFullPath(data);
            foreach (var name in below.Split(Path.DirectorySeparatorChar))
            {
                place = Path.Combine(place, name);
                if (ForeignFile.IsThere(place) && !(Directory.Exists(place) && new DirectoryInfo(place).LinkTarget is null))
                {
                    var what = new FileInfo(place).LinkTarget is { } leadsTo
                        ? $"a link to {leadsTo}, which nothing is written through"
                        : "not a folder, where one belongs";
                    Log.Warning($"{place} is {what}. It is kept as {AtomicFile.MoveAside(place, place + ".unreadable.")}.");
                }
            }
        }

        Directory.CreateDirectory(target);
    }
}
