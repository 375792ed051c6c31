/*
 * Finds the faults of one screenplay task at a time, against the cutscene's object tree, the
 * content and the English texts. Of picks the test by the task's type and returns the complaints
 * as text, leaving it to the caller to report them. Most tests come down to Has, which looks for a
 * named child in one of the cutscene's groups.
 */
using System.Xml;
using System.Xml.XPath;
using static Quillmoot.Game.Cutscene.CutsceneComponent;

namespace Quillmoot.Dev.Check;

/// <summary>What is wrong with single tasks of one cutscene's screenplay.</summary>
public sealed class ScreenplayFaults(Inspection inspection, SceneObject root, XmlDocument? english)
{
    /// <summary>
    /// An audio task whose clip loads falls through to the last case and has no faults, like any
    /// type not named here.
    /// </summary>
    public IEnumerable<string> Of(TreeTask task) => task switch
    {
        ImageCS image => Listed<object>(SceneGroup, image.Subject),
        AnimationCS animation => Listed<Animator>(AnimationsGroup, animation.Subject),
        EmmiterCS emitter => Listed<DravixEmitter>(EmittersGroup, emitter.Subject),
        ZoomCS zoom => Lacking<CutsceneZoomPoint>(FocusPointsGroup, zoom.Subject),
        MoveCS move => OfMove(move),
        BackgroundCS background => OfBackground(background),
        MessageCS message => OfMessage(message),
        AudioCS audio when inspection.Content.Load<AudioClip>(CutsceneAudioController.GetAudioSet(audio.Audio).Path) is null =>
            [$"there is no sound for {audio.Audio}"],
        _ => [],
    };

    /// <summary>
    /// Looks only at the direct children of the group. With object as T the name alone is enough,
    /// since every child is an object; a missing group counts as not having it.
    /// </summary>
    private bool Has<T>(string group, string name) where T : class =>
        root.Child(group)?.Children.Any(child => child.Name == name && (child is T || child.Get<T>() is not null)) == true;

    private IEnumerable<string> Lacking<T>(string group, string name) where T : class =>
        Has<T>(group, name)
            ? []
            : [$"there is no '{name}' under {group}{NearestName.Hint(name, root.Child(group)?.Children.Select(child => child.Name) ?? [])}"];

    /// <summary>
    /// An empty piece is reported as such and not looked up by name.
    /// </summary>
    private IEnumerable<string> Listed<T>(string group, string list) where T : class =>
        CutsceneNames.Pieces(list)
            .SelectMany(name => name.Length == 0 ? [$"'{list}' has an empty name, where it stops"] : Lacking<T>(group, name));

    /// <summary>
    /// The thing moved may be an animation, an emitter or any scene object, and a complaint names
    /// only the last group tried. The point it moves to is tested in either case.
    /// </summary>
    private IEnumerable<string> OfMove(MoveCS move) =>
        (Has<Animator>(AnimationsGroup, move.Subject) || Has<DravixEmitter>(EmittersGroup, move.Subject)
            ? []
            : Lacking<object>(SceneGroup, move.Subject))
        .Concat(Lacking<object>(MovePointsGroup, move.NodeName));

    private IEnumerable<string> OfBackground(BackgroundCS task)
    {
        // A fade out needs no background, a fade list names several, and any other effect takes
        // the subject as one name.
        var names = task.ChangeEffect switch
        {
            BgChangeEffects.FadeOut => [],
            BgChangeEffects.FadeList => CutsceneNames.Pieces(task.Subject),
            _ => [task.Subject],
        };
        // A list of exactly the longest length still passes.
        if (names.Length > CutsceneBgController.LongestList)
            yield return $"a list of more than {CutsceneBgController.LongestList} backgrounds never ends";

        // Backgrounds are images on the front sprite's sheet. Without that sprite or sheet, every
        // name that is not empty is reported, with nothing to hint at.
        var sheet = root.Child($"{SceneGroup}/{CutsceneBgController.FrontName}")?.Get<Sprite>()?.Sheet;
        foreach (var name in names.Where(name => name.Length > 0 && sheet?.HasImage(name) != true))
            yield return $"there is no background '{name}'{NearestName.Hint(name, sheet?.ImageNames ?? [])}";
    }

    private IEnumerable<string> OfMessage(MessageCS task)
    {
        // Equal values are a fault too: 5 and 5 is reported, 4 and 5 is not.
        if (task.FramePerChar >= task.FramePauseMessage)
            yield return "FramePerChar must be less than FramePauseMessage, or the typing runs on into the next line";
        if (task.DialogDataList.Count == 0)
            yield return "a message needs an entry in DialogDataList";
        foreach (var line in task.DialogDataList.Where(line => !IsTranslated(line)))
            yield return $"the language files have no {line.CachedPath}";
    }

    /// <summary>
    /// With no English document every line counts as untranslated.
    /// </summary>
    private bool IsTranslated(Localisator.LocalisationData line)
    {
        // A path that is not valid XPath makes the query throw. It is then reported like a missing
        // text, and the remaining lines are still tested.
        try
        {
            return english?.SelectSingleNode(line.CachedPath) is not null;
        }
        catch (XPathException)
        {
            return false;
        }
    }
}
