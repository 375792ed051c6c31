using Quillmoot.Game.Core;
using Quillmoot.Game.Level;
using Quillmoot.Game.SceneObjects;

namespace Quillmoot.Dev.Check;

/// <summary>What holds for scene objects of every kind: their class, items, sounds and signs exist.</summary>
public sealed class SceneObjectRule : IContentRule
{
    private const string TypeSign = "Stuff/UObjSign";

    public void Check(Inspection inspection)
    {
        var sign = inspection.Templates.GetValueOrDefault(TypeSign)?.Get<Animator>();
        foreach (var clip in Enum.GetNames<UObjectBase.UObjTypeAnimationE>())
            inspection.Require(sign?.HasClip(clip) == true, TypeSign, $"it needs the clip {clip}");

        foreach (var template in ObjectTemplate.All(inspection))
        {
            var item = template.Root.Require<UObjKind>().RequiredItem;
            template.Require(UObjectsController.Classes.ContainsKey(template.Kind), $"the kind {template.Kind} has no class");
            template.Require(item == ItemTemplate.ItemTidE.no || inspection.Templates.ContainsKey($"Items/{item}"), $"Items/{item} is missing");
            if (template.Root.Child("Star") is not null)
                template.Hidden("Star").Parts("Star:!");
            if (template.Root.Get<UObjAdditionalParams>() is not { } overrides)
                continue;
            foreach (var sound in new[] { overrides.WeaponSound, overrides.UseActiveSound })
                template.Require(sound.Length == 0 || Sounds.Find(sound) is not null, $"there is no sound entry named {sound}");
        }
    }
}
