/*
 * Walks the level pool of a default save, turns each entry into a template path, and tests that
 * template's root, its fixed containers and its rooms. A path with no template is put down as
 * pending and nothing more is asked of it. Other faults go to the inspection one by one, so a
 * single run shows all that a level lacks.
 */
using Quillmoot.Game.Core;
using Quillmoot.Game.Level;

namespace Quillmoot.Dev.Check;

/// <summary>Each campaign level has what the loader and the room registry look for. One that is not drawn yet is pending.</summary>
public sealed class LevelLayoutRule : IContentRule
{
    private static readonly string[] Containers =
        ["Astar/RoomNodesParent", "Objects/DynamicZ", "Walls", "UObjectsContainer/DynamicZ", "UObjectsContainer/StaticZ", "NpcContainer", "Spawners/Player"];

    public void Check(Inspection inspection)
    {
        foreach (var path in SaveGameData.CreateDefault().LevelPool.Select(entry => LevelManager.GetTemplatePath(entry.Level)))
        {
            if (inspection.Templates.GetValueOrDefault(path) is not { } level)
            {
                inspection.Pending(path);
                continue;
            }

            inspection.Require(level.Get<Sprite>()?.Image is not null, path, "its root needs the backdrop, which gives the level's height");
            inspection.Require(level.Get<Aligner>() is not null, path, "its root needs an Aligner");
            foreach (var container in Containers)
                inspection.Require(level.Child(container) is not null, path, $"it needs the child {container}");
            // A level without an Areas child has no rooms to test and passes here.
            foreach (var room in level.Child("Areas")?.Children ?? [])
            {
                inspection.Require(Enum.GetNames<AreaManager.Areas>().Contains(room.Name), path, $"{room.Name} is not one of the rooms");
                // All is true of an empty list, so a room without zones passes too.
                inspection.Require(room.Children.All(zone => zone.Get<Sprite>() is not null), path, $"every zone of {room.Name} must be a sprite");
            }
        }
    }
}
