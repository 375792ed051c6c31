/*
 * Checks each cutscene's template and the screenplay that it holds. The first Check pairs every
 * member of the enum with its template; the second looks at one cutscene: backdrop sheets,
 * framings, how the screenplay ends, tasks that would never finish, and then each task's own
 * faults through ScreenplayFaults. LastOf and Endless walk the task tree recursively to answer the
 * questions about its end.
 */
namespace Quillmoot.Dev.Check;

/// <summary>A screenplay reaches its end, and all that it names is in its template, its sheet and the language files.</summary>
public sealed class CutsceneRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        foreach (var cutscene in Enum.GetValues<CutsceneController.CutscenesEn>())
        {
            var entry = CutsceneEntry.Of(cutscene);
            if (inspection.Templates.TryGetValue(entry.TemplatePath, out var root))
                Check(inspection, entry, root);
            else
                inspection.Problem(entry.TemplatePath, $"the cutscene {cutscene} is missing");
        }
    }

    public static void Check(Inspection inspection, CutsceneEntry entry, SceneObject root)
    {
        var path = entry.TemplatePath;
        foreach (var name in (string[])[CutsceneBgController.FrontName, CutsceneBgController.BackName])
        {
            var sheet = root.Child($"{CutsceneComponent.SceneGroup}/{name}")?.Get<Sprite>()?.Sheet;
            inspection.Require(
                sheet?.HasImage(CutsceneBgController.Black) == true, path, $"{name} needs a sheet with {CutsceneBgController.Black}");
            // A missing sheet passes this test, since null is not true, and has already failed the
            // one above, so it is reported once.
            inspection.Require(sheet?.HasImage(entry.Collection) != true, path, $"a picture named {entry.Collection} hides all others");
        }

        foreach (var point in root.GetAllInChildren<CutsceneZoomPoint>(includeInactive: true))
            inspection.Require(!point.LeavesPicture, path, $"the framing {point.Owner.Name} looks past the edge of the picture");

        // Everything below needs the screenplay, so without one the check reports that and stops.
        if (root.Get<CutsceneComponent>()?.Screenplay?.Instantiate() is not { } screenplay)
        {
            inspection.Problem(path, "it needs a CutsceneComponent with a screenplay");
            return;
        }

        // LoadLevel must be the very last step, and its scene must exist, for the cutscene to lead
        // anywhere.
        var ends = LastOf(screenplay.Root) is LoadLevel last && Scene.Exists(last.LevelName);
        inspection.Require(ends, screenplay.Asset.Path, "a screenplay ends with LoadLevel and the name of a scene");

        // Once a cutscene is finished it has no subtitles, framings or move points left.
        var tooLate = screenplay.Tasks.SkipWhile(task => task is not FinishCutscene).Where(task => task is MessageCS or ZoomCS or MoveCS);
        // Union drops repeats, so a task that is both endless and too late is reported once.
        foreach (var task in Endless(screenplay.Root).Union(tooLate))
            inspection.Problem(task.Where, $"this {task.GetType().Name} never ends");

        var english = SafeXml.Parse(inspection.Content.ReadText($"{Localisator.GetPath(Localisator.LocalisationE.English)}.xml"), out _);
        var faults = new ScreenplayFaults(inspection, root, english);
        foreach (var task in screenplay.Tasks)
        {
            foreach (var fault in faults.Of(task))
                inspection.Problem($"{task.Where} ({path})", fault);
        }
    }

    /// <summary>
    /// Only nested sequences are followed: Sequence[A, Sequence[B, LoadLevel]] gives LoadLevel, but
    /// a parallel task in last place is returned itself. So is an empty sequence, and neither
    /// counts as a proper end.
    /// </summary>
    private static TreeTask LastOf(TreeTask task) => task is Sequence { Children: [.., var last] } ? LastOf(last) : task;

    /// <summary>The tasks that keep this one from ending. A race needs only one runner that ends.</summary>
    private static IEnumerable<TreeTask> Endless(TreeTask task) => task switch
    {
        Idle or Repeat { Times: 0 } or MoveCS { Loops: < 0 } or LoadLevel { LevelName: "" } or MessageCS { PhaseLength: < 1 } => [task],
        OverlayCS { Action: OverlayAction.ZoomIn or OverlayAction.ZoomOut } => [task],
        ParallelTask { Race: true } when task.Children.Any(child => !Endless(child).Any()) => [],
        _ => task.Children.SelectMany(Endless),
    };
}
