/*
 * Copies settings between scene components and plain records, in one direction for each kind: a
 * target node is filled from its record, and an object spawner is written out to a new one.
 */
namespace Quillmoot.Game.Npc;

/// <summary>Turns records into nodes, and spawners into records.</summary>
public static class SpawnerConverterController
{
    public static void ApplyTargetSpawnerData(TargetSpawnerData srcData, TargetMono target)
    {
        target.Owner.Position = srcData.Position;
        target.Label = srcData.Name;
        target.Locked = srcData.Locked;
        target.IsBusy = srcData.IsBusy;
        target.Occupied = srcData.Occupied;
        target.SetTargetSpawnerData(srcData);
    }

    /// <summary>
    /// Enum values are written as their names, so renaming a member changes the text in the
    /// records. An AiType of null becomes an empty string.
    /// </summary>
    public static UObjectSpawnerData ConvertSpawnerObject(SpawnerObject src)
    {
        var data = new UObjectSpawnerData
        {
            SpawnCycles = src.SpawnCycles,
            Position = src.Owner.Position,
            Pathes = src.Pathes,
            SpawnArea = src.SpawnArea,
            ObjAngle = src.ObjAngle,
            StaticZCoord = src.StaticZCoord,
            Name = src.Name,
            SpawnLimit = src.SpawnLimit,
            DynamicZ = src.DynamicZ,
            Depth = src.Depth,
            DepthLimits = src.DepthLimits,
            RespawnOnAwake = src.RespawnOnAwake,
            IsFlipped = src.IsFlipped,
            AiType = src.AiType?.ToString() ?? "",
            RequiredItem = src.RequiredItem.ToString(),
            SpawnedItem = src.SpawnedItem.ToString(),
        };
        // The construction data is copied into the object that the new record already holds, so
        // this has to follow its creation.
        ConstructorController.CopyData(src.ConstructorData, data.ConstuctData);
        return data;
    }
}
