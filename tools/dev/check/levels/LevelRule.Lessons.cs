namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    // The tree of a guest who stays where he is put.
    private const string StandsStill = "BehaviorScripts/Loiter";

    /// <summary>
    /// The tutorial's arrows lead where their lessons go on: the first to where the kill hint comes up, and the barbecue's to
    /// a place from which its use burns a guest who stays there, within the grill's reach and the player's arm's length.
    /// </summary>
    private static void CheckLessons(LevelContents level)
    {
        var reach = new NpcParamsData().SearchUseObjectRadius;
        SceneObject? Arrow(string name) => Find(level.Root, name);

        var killHint = level.Objects.Find(placed => placed.Kind == UObjectBase.ObjectAiTypeE.TutorialArrow);
        var first = Arrow("TutorialArrow1");
        level.Require(killHint is not null && first is not null, "it needs the first arrow and the kill hint");
        if (killHint?.Template.Get<Collider>() is { } hintZone && first is not null)
        {
            var spot = first.Position.XY();
            level.Require(DistanceTo(killHint.InLevel(hintZone.Bounds), spot) <= reach,
                $"TutorialArrow1 at {LevelContents.Describe(spot)} must stand within {reach} of the kill hint {killHint}, which comes up there");
        }

        var grill = level.Objects.Find(placed => placed.Kind == UObjectBase.ObjectAiTypeE.FireBBQ);
        var trap = Arrow("TutorialArrow3");
        level.Require(grill is not null && trap is not null, "it needs the barbecue and its arrow");
        if (grill?.Template.Get<Collider>() is not { } useZone || trap is null)
            return;

        var stand = trap.Position.XY();
        var effect = grill.InLevel(Rect.FromCenter(grill.Template.Child("InstAnchor")?.Position.XY() ?? grill.Template.Position.XY(), Vector2.Zero)).Center;
        level.Require(DistanceTo(grill.InLevel(useZone.Bounds), stand) <= reach,
            $"TutorialArrow3 at {LevelContents.Describe(stand)} must stand within {reach} of the use zone of {grill}");
        var victims = level.Guests.Where(guest => guest.DefaultBehaviour?.Path == StandsStill || guest.StartBehaviour?.Path == StandsStill)
            .Select(guest => guest.Owner.Position.XY());
        level.Require(victims.Any(at => Vector2.Distance(at, effect) <= UObjFireBBQAi.WeaponRadius && Vector2.Distance(at, stand) <= DamageController.ArmsLength),
            $"TutorialArrow3 at {LevelContents.Describe(stand)} must stand within {DamageController.ArmsLength} of a guest who stays within "
            + $"{UObjFireBBQAi.WeaponRadius} of {grill}, or its use burns nobody");
    }

    private static SceneObject? Find(SceneObject under, string name)
    {
        foreach (var child in under.Children)
        {
            if ((child.Name == name ? child : Find(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private static float DistanceTo(Rect area, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
}
