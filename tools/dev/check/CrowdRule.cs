/*
 * Checks the behaviour trees, the people and their spawners against names and settings that the
 * game's code relies on. Check first compares tree names, then loads the English texts, which the
 * pass over each tree's tasks looks up. After that come the Npc/ templates, the spawners found in
 * all templates, and last the container for signs. Trees and templates are shared instances that
 * the Inspection makes once, and findings go back to it as problems, so one fault doesn't stop the
 * next check.
 */
using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>
/// What the crowd needs and would do without in silence: trees, their variables, lines and sounds, people's parts, signs.
/// </summary>
public sealed class CrowdRule : IContentRule
{
    private const string TreeFolder = "BehaviorScripts/";

    private static readonly string[] OnceOnlyClips = ["Dying", "GetUp", "ExhaustedGetUp"];

    /// <summary>The variables that the game writes into a tree as it starts it.</summary>
    private static readonly (string Tree, string Variable)[] WrittenVariables =
    [
        ("AggressiveWitness", "Target"), ("RuntoReportForCop", "Killer"),
        ("WakeWhileCarriedBeh", "Carrier"), ("DanceWatcherBeh", "SpotCnt"),
    ];

    public void Check(Inspection inspection)
    {
        CheckTreeNames(inspection);
        // This fills the dictionary that CheckTask reads through GetLocalizationText, so it must
        // come before the loop over the trees. With it unfilled, dialogue lines would be looked up
        // in whatever the dictionary held before.
        Localisator.FillDict(
            SafeXml.Parse(inspection.Content.ReadText($"{Localisator.GetPath(Localisator.LocalisationE.English)}.xml"), out _));
        foreach (var (_, tree) in inspection.Trees)
        {
            foreach (var task in tree.Tasks)
                CheckTask(inspection, tree, task);
        }

        foreach (var (path, person) in inspection.Templates.Where(template => template.Key.StartsWith("Npc/", StringComparison.Ordinal)))
            CheckPerson(inspection, path, person);
        foreach (var (path, spawner) in inspection.Components<SpawnerNpc>())
            CheckSpawner(inspection, path, spawner);

        // Only signs of the AnimatorSign type are asked for as SignNormal entries below. Signs of
        // other types are passed over.
        var icons = Enum.GetValues<Sign>()
            .Select(SignBase.GetSignByTid)
            .Where(sign => sign.SignContainerType == SignBase.SignClipTypeE.AnimatorSign);
        // A missing container is reported once, instead of once for each sign that it should hold.
        if (inspection.Templates.GetValueOrDefault("Stuff/NpcSignContainer") is { } slot)
            TemplateParts.Require(
                inspection, "Stuff/NpcSignContainer", slot, icons.Select(sign => $"SignNormal:{sign.Name}").Append("SignSliced"));
        else
            inspection.Problem("Stuff/NpcSignContainer", "it is missing");
    }

    private static void CheckTreeNames(Inspection inspection)
    {
        // GetNames sorts by value, so Skip(1) drops the member with the lowest value. A new member
        // must not take that place, or its tree would go unchecked. The two appended names are
        // required as well as those of the enum.
        var named = Enum.GetNames<BehaviourController.TreeBehE>().Skip(1).Append("TrackDefault").Append("SecurityTrackPatrul");
        foreach (var name in named)
            inspection.Require(inspection.Trees.ContainsKey(TreeFolder + name), TreeFolder + name, "the game asks for this tree");

        // A tree under this name could never be asked for, as the name already stands for having
        // none.
        inspection.Require(!inspection.Trees.ContainsKey(TreeFolder + "None"), TreeFolder + "None", "this name means no tree");
        foreach (var (name, variable) in WrittenVariables)
        {
            // A tree that is missing is passed over here; only one that exists can lack its
            // variable.
            if (inspection.Trees.GetValueOrDefault(TreeFolder + name) is { } tree)
                inspection.Require(tree.Variables.Find(variable) is not null, TreeFolder + name, $"it must declare {variable}");
        }

        // The switch takes a tree of the running one's name for that same tree, and only restarts it.
        var folder = inspection.Trees.Where(tree => tree.Key.StartsWith(TreeFolder, StringComparison.Ordinal));
        // The names compared are those the trees carry, not their paths, so two files with
        // different paths can still clash. A group gives one problem, placed at its first path and
        // naming its last: with three namesakes a, b and c, it is at a and names c.
        foreach (var namesakes in folder.GroupBy(tree => tree.Value.Name).Where(group => group.Count() > 1))
            inspection.Problem(namesakes.First().Key, $"it has the same name as {namesakes.Last().Key}");
    }

    private static void CheckTask(Inspection inspection, TreeCopy tree, TreeTask task)
    {
        // At most one of the two casts gives a name, and a task of another type gives null and is
        // skipped. The lookup is typed, so it asks for a SharedNpcBaseAi of that name and not just
        // for any variable.
        if (((task as NpcListTask)?.NpcCacheVar ?? (task as SaveNpcCacheVar)?.NpcCacheTarget) is { } list)
            inspection.Require(
                tree.Variables.Find<SharedNpcBaseAi>(list) is not null, task.Where, $"{tree.Name} declares no list '{list}'");

        // A task of another type, or one with no lines, gives an empty list and so no problem.
        foreach (var line in (task as ShowNpcDialog)?.DialogDataList ?? [])
            inspection.Require(Localisator.GetLocalizationText().ContainsKey(line), task.Where, $"the languages lack '{line}'");
        foreach (var sound in (task as PlaySound)?.Sound ?? [])
            inspection.Require(Sounds.Find(sound) is not null, task.Where, $"there is no sound entry {sound}{NearestName.Hint(sound, Sounds.All.Keys)}");

        if (task is DropObject drop)
            inspection.Require(inspection.Templates.ContainsKey("Objects/" + drop.Path), task.Where, $"there is no Objects/{drop.Path}{NearestName.Hint("Objects/" + drop.Path, inspection.Templates.Keys)}");
        // Both limits must be zero or less for this to match: a distance of 0 with a timer of 5
        // passes, because the timer can still end the chase.
        if (task is ChaseTarget { StopOnDistance: <= 0, ChaseTimer: <= 0 })
            inspection.Problem(task.Where, "a chase with neither a distance nor a time fails at once");
        if (task is GoToDestination { SpeedPredefined: NpcParamsData.SpeedE.No })
            inspection.Problem(task.Where, "a walk without a speed never ends");

        // The sea ignores the stern until the platform has gone, and a boat alongside can hold the platform off past the call.
        if (task is RunTriggerListener
            {
                RunTask: RunTriggerListener.TaskE.CreateTriggerListener, OnCompleteAction: TriggerActions.TrigerActionType.YachtSinkingStageSecond,
            })
            inspection.Problem(task.Where, "a call for the yacht's second stage alone is lost if the first is held off: call YachtSinking");
    }

    private static void CheckPerson(Inspection inspection, string path, SceneObject person)
    {
        TemplateParts.Require(inspection, path, person, ["Face/SignAncor", "Face:Stand", "Face:Walk", "Face:Dead"]);

        // Death, waking and recovery wait for these to complete; one that loops never lets them happen.
        foreach (var clip in OnceOnlyClips)
        {
            // A clip that is not found gives null and passes here, so these clips are optional;
            // only one that loops is a problem.
            if (TemplateParts.ClipOf(person.Child("Face"), clip) is { Loops: true })
                inspection.Problem(path, $"the clip '{clip}' of 'Face' must end");
        }

        inspection.Require(
            person.Get<PathFollower>() is not null && person.Get<PathSeeker>() is not null && person.Get<TargetMono>() is not null,
            path, "it needs a PathFollower, a PathSeeker and a TargetMono");
        // The count must be exactly one, so a second collider fails just as none does.
        inspection.Require(
            person.Layer == Layers.Body && person.GetAll<Collider>().Count() == 1, path,
            "it needs just one collider, on the bodies' layer");
    }

    /// <summary>
    /// The names are cut to the form in which spawners write them, "Npc/Cop" to "Cop", so that the
    /// hint compares like with like.
    /// </summary>
    private static IEnumerable<string> People(Inspection inspection) => inspection.Templates.Keys
        .Where(path => path.StartsWith("Npc/", StringComparison.Ordinal)).Select(path => path["Npc/".Length..]);

    private static void CheckSpawner(Inspection inspection, string path, SpawnerNpc spawner)
    {
        // For a spawner in a level this is the line that placed it, if that can be found;
        // otherwise it is the template's path.
        var where = inspection.PlaceOf(path, spawner.Owner);
        // Either is enough: a spawner with track ids passes without a default tree.
        inspection.Require(
            spawner.DefaultBehaviour is not null || spawner.TrackIdList.Count > 0, where, $"'{spawner.Owner}' has no default tree");
        foreach (var who in spawner.Pathes)
        {
            inspection.Require(
                inspection.Templates.ContainsKey("Npc/" + who), where, $"there is no Npc/{who}{NearestName.Hint(who, People(inspection))}");

            // Witnesses and tasks find these two by the start of their names.
            if (spawner.NpcAiType == NpcAiController.NpcAiTypeE.Cop)
                inspection.Require(
                    who.StartsWith("Cop", StringComparison.Ordinal) || who == "ChikCop", where, $"no witness would report to {who}");
            // The comparison is by exact case, so a name that starts with "player" fails.
            if (spawner.NpcAiType == NpcAiController.NpcAiTypeE.Player)
                inspection.Require(who.StartsWith("Player", StringComparison.Ordinal), where, $"no tree would take {who} for the player");
        }
    }
}
