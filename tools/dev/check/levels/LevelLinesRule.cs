using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>Every line of a level's scripts reads and names what is there: one that does not is a problem at its line.</summary>
public sealed class LevelLinesRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        foreach (var path in new LevelLoader().Paths(inspection.Content))
        {
            inspection.Try(() =>
            {
                foreach (var mistake in LevelFile.Open(inspection.Content, path)?.LeftOut ?? [])
                    inspection.LeftOut(mistake);
            });
        }
    }
}
