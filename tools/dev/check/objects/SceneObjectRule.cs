/*
 * Holds the scene object templates against the known classes, items and sounds. The clips of the
 * sign are compared with an enum first; then the templates are gathered into one list, which
 * serves both to find classes without a template and to check each template's item, star and sound
 * overrides. Problems go to the inspection, so one template's failure leaves the others to be
 * checked.
 */
namespace Quillmoot.Dev.Check;

/// <summary>Every kind of scene object has a template, and its class, items, sounds and signs exist.</summary>
public sealed class SceneObjectRule : IContentRule
{
    private const string TypeSign = "Stuff/UObjSign";

    /// <summary>The game makes these from another kind's template.</summary>
    private static readonly UObjectBase.ObjectAiTypeE[] Borrowers =
        [UObjectBase.ObjectAiTypeE.NinjaSmokeGrenade, UObjectBase.ObjectAiTypeE.PoisonInjection];

    public void Check(Inspection inspection)
    {
        var sign = inspection.Templates.GetValueOrDefault(TypeSign)?.Get<Animator>();
        foreach (var clip in Enum.GetNames<UObjectBase.UObjTypeAnimationE>())
            inspection.Require(sign?.HasClip(clip) == true, TypeSign, $"it needs the clip {clip}");

        // All reports a UObjKind without a kind while it is being walked, so it is walked once
        // into a list; a second walk would report the same problem again.
        List<ObjectTemplate> templates = [.. ObjectTemplate.All(inspection)];
        foreach (var kind in UObjectsController.Classes.Keys.Except(Borrowers).Except(templates.Select(template => template.Kind)))
            inspection.Problem("Objects", $"no template is of the kind {kind}");

        foreach (var template in templates)
        {
            var item = template.Root.Require<UObjKind>().RequiredItem;
            template.Require(UObjectsController.Classes.ContainsKey(template.Kind), $"the kind {template.Kind} has no class");
            if (item != ItemTemplate.ItemTidE.no)
                template.Require(inspection.Templates.ContainsKey($"Items/{item}"), $"Items/{item} is missing");
            if (template.Root.Child("Star") is not null)
                template.Hidden("Star").Parts("Star:!");
            // Only the overrides are checked below: a need of every template must stand above this
            // line.
            if (template.Root.Get<UObjAdditionalParams>() is not { } overrides)
                continue;
            foreach (var sound in new[] { overrides.WeaponSound, overrides.UseActiveSound })
            {
                if (sound.Length > 0 && Sounds.Find(sound) is null)
                    inspection.Problem(template.LineOf(sound), $"there is no sound entry {sound}{NearestName.Hint(sound, Sounds.All.Keys)}");
            }
        }
    }
}
