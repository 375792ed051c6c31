namespace Quillmoot.Dev.Check;

/// <summary>
/// A screenplay fits in its cutscene's seconds, which its progress bar runs for and the replay menu shows, and no task of any tree
/// waits for a negative time, which ends it at once wherever it stands.
/// </summary>
public sealed class ScreenplayLengthRule : IContentRule
{
    /// <summary>The time of one whole number of a screenplay's tasks.</summary>
    private const float StepSeconds = 0.02f;

    /// <summary>Past its bar, a cutscene may run on for as long as its last fade into black.</summary>
    private const float LeewaySeconds = 1;

    public void Check(Inspection inspection)
    {
        foreach (var (_, tree) in inspection.Trees)
        {
            foreach (var task in tree.Tasks)
            {
                foreach (var (field, value) in Durations(task).Where(duration => duration.Value < 0))
                    inspection.Problem(task.Where, $"the {task.GetType().Name}'s {field} is {value}, less than nothing");
            }
        }

        foreach (var cutscene in Enum.GetValues<CutsceneController.CutscenesEn>())
        {
            var entry = CutsceneEntry.Of(cutscene);
            if (inspection.Templates.GetValueOrDefault(entry.TemplatePath)?.Get<CutsceneComponent>()?.Screenplay?.Instantiate() is not { } screenplay)
                continue;
            var seconds = Length(screenplay.Root);
            inspection.Require(
                seconds <= entry.Seconds + LeewaySeconds, screenplay.Root.Location,
                $"it takes {seconds:0.##} s, and the bar of {cutscene} runs {entry.Seconds} s");
        }
    }

    /// <summary>What the task waits for, by the name of the field that says so.</summary>
    private static IEnumerable<(string Field, float Value)> Durations(TreeTask task) => task switch
    {
        Wait wait => [("least time", wait.Seconds.X), ("most time beyond the least", wait.Seconds.Y - wait.Seconds.X)],
        PauseCS pause => [("time", pause.Time)],
        OverlayCS overlay => [("inFrame", overlay.InFrame), ("delay", overlay.Delay), ("stay", overlay.Stay), ("frameOut", overlay.FrameOut)],
        ZoomCS zoom => [("zoomDuration", zoom.ZoomDuration), ("moveDuration", zoom.MoveDuration), ("delay", zoom.Delay)],
        MoveCS move => [("duration", move.Duration), ("delay", move.Delay)],
        MessageCS message => [("phaseLength", message.PhaseLength), ("framePauseMessage", message.FramePauseMessage), ("framePerChar", message.FramePerChar)],
        _ => [],
    };

    /// <summary>How long the task runs, in seconds, where it does not wait on chance. A time less than nothing is none.</summary>
    private static float Length(TreeTask task) => Math.Max(0, task switch
    {
        Sequence or Selector => task.Children.Sum(Length),
        ParallelTask { Race: true } => task.Children.Select(Length).DefaultIfEmpty().Min(),
        ParallelTask => task.Children.Select(Length).DefaultIfEmpty().Max(),
        Repeat { Times: > 0 } repeat => repeat.Times * task.Children.Sum(Length),
        Wait wait => wait.Seconds.X,
        PauseCS pause => pause.Time * StepSeconds,
        OverlayCS { Action: OverlayAction.FadeIn or OverlayAction.FadeOut } overlay => (overlay.Delay + overlay.InFrame) * StepSeconds,
        OverlayCS { Action: OverlayAction.FadeInOut } overlay =>
            (overlay.Delay + overlay.InFrame + overlay.Stay + overlay.FrameOut) * StepSeconds,
        ZoomCS zoom => zoom.Delay * StepSeconds + Math.Max(zoom.ZoomDuration, zoom.MoveDuration),
        MoveCS { Loops: > 0 } move => move.Delay + move.Duration * move.Loops,
        MessageCS message => (message.PhaseLength + message.FramePauseMessage) * StepSeconds,
        _ => 0,
    });
}
