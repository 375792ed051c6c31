using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quillmoot.Dev.Check;

/// <summary>
/// A trap's or hiding place's first line is the catalogue that level makers read, so the seconds after use and the reach that it
/// gives are those of its kind: each is armed and used on its dormant template, and what it took up is compared with the line.
/// </summary>
public sealed partial class FirstLineRule : IContentRule
{
    private static readonly string[] Folders = ["Objects/Traps/", "Objects/Hiding/"];

    /// <summary>A line gives seconds rounded: 200 steps is "3 s".</summary>
    private const float RoundedSeconds = 0.5f;

    private static readonly FieldInfo? OwnTimers = typeof(UObjectBase).GetField("_timers", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly FieldInfo? Timers = typeof(StepTimers).GetField("_timers", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly FieldInfo? TimerSteps = typeof(TimerCustom).GetField("_trigger", BindingFlags.NonPublic | BindingFlags.Instance);

    public void Check(Inspection inspection)
    {
        if (OwnTimers is null || Timers is null || TimerSteps is null)
        {
            inspection.Problem(nameof(FirstLineRule), "the timers of a scene object are no longer where this rule reads them");
            return;
        }

        foreach (var path in inspection.Templates.Keys.Where(path => Folders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))))
        {
            var line = inspection.Content.ReadText(path + ".yaml")?.Split('\n')[0] ?? "";
            if (!line.StartsWith('#') || inspection.Content.Load<Template>(path)!.InstantiateDormant() is not { } root
                || root.Get<UObjKind>() is not { Kind: { } kind } || !UObjectsController.Classes.TryGetValue(kind, out var type))
                continue;

            var where = new SourceLocation(path + ".yaml", 1);
            var (reaches, fuses) = Probe(root, type);
            foreach (var (said, words) in Numbers(FuseWords(), line))
                inspection.Require(fuses.Exists(seconds => Math.Abs(seconds - said) < RoundedSeconds), where, $"'{words}', and the {kind} is set off after {Seconds(fuses)}");
            foreach (var (said, words) in Numbers(ReachWords(), line).Take(1))
                inspection.Require(reaches.Contains(said), where, $"'{words}', and the {kind} reaches {string.Join(" or ", reaches)}");
            foreach (var (said, words) in Numbers(BlastWords(), line))
                inspection.Require(reaches.Contains(said), where, $"'{words}', and the {kind}'s blast reaches {string.Join(" or ", reaches)}");

            root.Destroy();
        }

        // What the traps said as they were armed away from any level is no fault of the content.
        World.Current.Log.TakeErrors();
    }

    /// <summary>How far the kind reaches, and the seconds of the timers that its use starts.</summary>
    private static (List<float> Reaches, List<float> Fuses) Probe(SceneObject root, Type type)
    {
        var trap = (UObjectBase)root.Add(type);
        List<float> reaches = [];
        List<float> fuses = [];
        // A kind may reach further than its weapon with a radius of its own, such as the spiked punch's poison.
        for (var kind = type; kind is not null; kind = kind.BaseType)
        {
            reaches.AddRange(kind.GetFields(BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(field => field is { IsLiteral: true } && field.Name.EndsWith("Radius", StringComparison.Ordinal) && field.FieldType == typeof(int))
                .Select(field => (float)(int)field.GetRawConstantValue()!));
        }

        var timers = (IEnumerable<TimerCustom>)Timers!.GetValue(OwnTimers!.GetValue(trap))!;
        var before = 0;
        try
        {
            trap.Init(root);
            trap.GetUObjAdditionalParams();
            reaches.AddRange([trap.Weapon.Radius, trap.ActivationRadius]);
            before = timers.Count();
            trap.Use();
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            // Away from a level some kinds stop short of their timers; their first lines are then held to what was seen.
        }

        // Only what its use starts: setting it up starts the twinkles of its sign.
        fuses.AddRange(timers.Skip(before).Select(timer => (int)TimerSteps!.GetValue(timer)! / (float)Time.FramesPerSecond));
        return ([.. reaches.Distinct()], fuses);
    }

    private static string Seconds(List<float> fuses) =>
        fuses.Count == 0 ? "no time" : string.Join(" or ", fuses.Select(seconds => $"{seconds:0.##} s"));

    private static IEnumerable<(float Said, string Words)> Numbers(Regex pattern, string line) =>
        pattern.Matches(line).Select(match => (float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Value));

    [GeneratedRegex(@"(\d+(?:\.\d+)?) s after use")]
    private static partial Regex FuseWords();

    [GeneratedRegex(@"within (\d+)")]
    private static partial Regex ReachWords();

    [GeneratedRegex(@"a blast of (\d+)")]
    private static partial Regex BlastWords();
}
