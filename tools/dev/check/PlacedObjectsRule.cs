namespace Quillmoot.Dev.Check;

/// <summary>
/// Every object that a spawner places has its template. The game makes a placed object only when the spawner fires, and one whose
/// template is missing is then skipped with a warning, so a level would lose a trap or a door unseen.
/// </summary>
public sealed class PlacedObjectsRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        foreach (var (path, spawner) in inspection.Components<SpawnerObject>())
        {
            foreach (var name in spawner.Pathes.Where(name => !inspection.Templates.ContainsKey($"Objects/{name}")))
            {
                var complaint = $"{spawner.Owner.Name} at {LevelContents.Describe(spawner.Owner.Position.XY())} places Objects/{name}, which is missing"
                    + NearestName.Hint("Objects/" + name, inspection.Templates.Keys);
                inspection.Problem(inspection.PlaceOf(path, spawner.Owner), complaint);
            }
        }
    }
}
