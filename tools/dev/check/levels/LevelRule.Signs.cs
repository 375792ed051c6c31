using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    /// <summary>How far apart, in pixels, a word and its own shadow may be painted.</summary>
    private const int ShadowGap = 4;

    /// <summary>
    /// A word painted in a level is there to be read, so no object's picture or sign stands over it, nor the player where he
    /// starts, with the marker over his head.
    /// </summary>
    private static void CheckSigns(Inspection inspection, LevelContents level)
    {
        if (LevelFile.Open(inspection.Content, level.Path) is not { } file)
            return;

        List<(string Who, float Feet, DrawnPicture Picture)> covers =
        [
            .. from placed in level.Objects
               from picture in Shown(placed.Template)
               select (placed.ToString(), FeetOf(placed.Spawner.Owner), picture with { Place = picture.Place * placed.ToLevel }),
        ];
        if (level.Player is { } player && inspection.Templates.GetValueOrDefault($"Npc/{player.Pathes.FirstOrDefault()}") is { } who)
        {
            var start = Matrix3x2.CreateTranslation(player.Owner.Position.XY() - who.Position.XY());
            var name = $"the player at his start {LevelContents.Describe(player.Owner.Position.XY())}";
            covers.AddRange(Shown(who).Select(picture => (name, FeetOf(player.Owner), picture with { Place = picture.Place * start })));
        }

        // Whoever keeps to a post or a patrol's track, or steps in where he is brought, stands over what is painted there.
        foreach (var (name, at, person) in StandingPlaces(inspection, level))
        {
            var place = Matrix3x2.CreateTranslation(at - person.Position.XY());
            covers.AddRange(Shown(person).Select(picture => (name, FloorPlan.Height - at.Y, picture with { Place = picture.Place * place })));
        }

        // A word drawn twice, for its shadow or its glow, is one sign; a word on furniture shows over whoever stands behind it.
        var hidden = from sign in file.Signs
                     from cover in covers
                     where sign.Feet is not { } feet || feet < cover.Feet
                     let count = cover.Picture.Covers(sign.Area)
                     where count > 0
                     let at = (X: sign.Area.X / ShadowGap * ShadowGap, Y: sign.Area.Y / ShadowGap * ShadowGap)
                     group (count, cover.Picture.Image.Name) by (sign.Words, At: at, cover.Who) into found
                     select (found.Key, Most: found.MaxBy(part => part.count));
        foreach (var (key, (most, part)) in hidden)
        {
            level.Require(
                false, $"the sign \"{key.Words}\" near {key.At.X} {key.At.Y} lies under {key.Who} (its {part}), which hides {most} of its pixels");
        }

        // The furniture drawn after a word, over the ground or in front of what it is painted on.
        var covered = from word in file.HiddenWords()
                      group word by (word.Words, X: word.Area.X / ShadowGap * ShadowGap, Y: word.Area.Y / ShadowGap * ShadowGap, word.Over)
                      into found
                      select (found.Key, Pixels: found.Max(part => part.Pixels));
        foreach (var ((words, x, y, over), pixels) in covered)
            level.Require(false, $"the sign \"{words}\" near {x} {y} lies under the furniture at {over.X} {over.Y}, which hides {pixels} of its pixels");

        // What is laid on the ground or a wall after a word, a word wider than its poster, a poster that runs off the place.
        foreach (var (area, words, fault) in file.SpoiltWords().DistinctBy(spoilt => (spoilt.Words, spoilt.Area.X / ShadowGap, spoilt.Area.Y / ShadowGap, spoilt.Fault)))
            level.Require(false, $"the sign \"{words}\" near {area.X} {area.Y} {fault}");

        // What hangs on a back wall hangs below its top, which is drawn over it.
        foreach (var (area, words, _) in file.Signs.Where(sign => sign.Feet is null))
        {
            var capped = Enumerable.Range(area.X, area.Width)
                .Sum(x => Enumerable.Range(area.Y, area.Height).Count(y => file.IsUnderWallTop(x, y)));
            level.Require(
                capped == 0, $"the sign \"{words}\" near {area.X} {area.Y} lies under the top of a wall, which hides {capped} of its pixels");
        }
    }

    /// <summary>
    /// The posts, the nodes of the patrols' tracks and the spawn points, each with everyone who may stand there: at a spawn point
    /// those whom it brings, and at a node those who walk its track or, off any track, keep to posts.
    /// </summary>
    private static IEnumerable<(string Name, Vector2 At, SceneObject Who)> StandingPlaces(Inspection inspection, LevelContents level)
    {
        IEnumerable<SceneObject> People(SpawnerNpc spawner) =>
            spawner.Pathes.Distinct().Select(path => inspection.Templates.GetValueOrDefault($"Npc/{path}")).OfType<SceneObject>();

        var spawners = level.All<SpawnerNpc>().Where(spawner => spawner != level.Player).ToList();
        foreach (var spawner in spawners)
        {
            foreach (var who in People(spawner))
                yield return ($"the spawn point {spawner.Owner.Name} at {LevelContents.Describe(spawner.Owner.Position.XY())}", spawner.Owner.Position.XY(), who);
        }

        var keepers = spawners.Where(spawner => spawner.TrackIdList.Count > 0 || spawner.NpcAiType == NpcAiController.NpcAiTypeE.Security).ToList();
        foreach (var node in level.Nodes.Where(node => node.TrackId > 0 || node.Label.Contains("Post", StringComparison.Ordinal)))
        {
            var walkers = node.TrackId > 0 ? keepers.Where(spawner => spawner.TrackIdList.Contains(node.TrackId)).ToList() : [];
            var at = node.Owner.Position.XY();
            foreach (var who in (walkers.Count > 0 ? walkers : keepers).SelectMany(People).Distinct())
                yield return ($"the {(node.TrackId > 0 ? "track node" : "post")} {node.Label} at {LevelContents.Describe(at)}", at, who);
        }
    }

    /// <summary>Where someone or something stands, in rows of the level's picture.</summary>
    private static float FeetOf(SceneObject placed) => FloorPlan.Height - placed.Position.Y;

    /// <summary>
    /// The pictures that an object always shows, in its template's space. What it shows as the player comes near (its key,
    /// its gold outline) is his to read there and then, and what it turns into once used is another matter.
    /// </summary>
    private static IEnumerable<DrawnPicture> Shown(SceneObject template)
    {
        bool IsSeen(Component part) => Lineage(part.Owner, template).All(at => at.ActiveSelf);

        foreach (var sprite in template.GetAllInChildren<Sprite>(includeInactive: true).Where(IsSeen))
        {
            if (sprite.Image is { } image)
            {
                var stretch = Matrix3x2.CreateScale(
                    sprite.FlipX ? -sprite.Scale.X : sprite.Scale.X, sprite.FlipY ? -sprite.Scale.Y : sprite.Scale.Y);
                yield return new DrawnPicture(image, sprite.Anchor?.Fraction() * image.Size ?? image.Origin, stretch * sprite.Owner.Matrix);
            }
        }

        // What plays without a clip to start with is up to the object, which may play any of them.
        foreach (var animator in template.GetAllInChildren<Animator>(includeInactive: true).Where(IsSeen))
        {
            var clips = animator.DefaultClip is { } first ? [first] : animator.Library?.ClipNames ?? [];
            var images = clips.SelectMany(clip => animator.Library?.Clip(clip)?.Frames ?? []).Select(frame => frame.Image).Distinct();
            foreach (var image in images)
                yield return new DrawnPicture(image, image.Origin, animator.Owner.Matrix);
        }
    }

    /// <summary>An object and its parents, up to the template.</summary>
    private static IEnumerable<SceneObject> Lineage(SceneObject part, SceneObject template)
    {
        for (var at = part; at is not null && at != template; at = at.Parent)
            yield return at;
    }
}
