using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>Every placement of a level lies on its plan and out of its walls, and no prop stands with its feet in a wall.</summary>
public sealed class PlanPlacementRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        foreach (var path in new LevelLoader().Paths(inspection.Content))
        {
            inspection.Try(() =>
            {
                foreach (var misplaced in LevelFile.Open(inspection.Content, path)?.Misplacements() ?? [])
                    inspection.Problem(misplaced.Location, misplaced.Problem);
            });
        }
    }
}
