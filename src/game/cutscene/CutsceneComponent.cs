/*
 * Builds the child objects of a cutscene, runs its screenplay through a TreeRunner on the same
 * object, and explains a screenplay that cannot be loaded. StartBeh creates the runner and StopBeh
 * halts it, as CutsceneController does on a skip before the overlay. InitComponent and
 * WhyNoScreenplay stand apart from that run: one fills a bare object, the other looks only at a
 * template.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>The root of a cutscene's template: it holds the screenplay, and runs it.</summary>
public sealed class CutsceneComponent : Component
{
    public const string SceneGroup = "Scene";
    public const string AnimationsGroup = "Animations";
    public const string EmittersGroup = "Emmiters";
    public const string MovePointsGroup = "MovePoints";
    public const string FocusPointsGroup = "FocusPoints";

    private TreeRunner? _sceneTree;

    /// <summary>The tree that is the cutscene's script.</summary>
    [MainField]
    public TreeAsset? Screenplay { get; set; }

    /// <summary>Gives a bare object the children that the controllers look for.</summary>
    public void InitComponent()
    {
        // The groups come first, because the sprites and the zoom point below are attached to two
        // of them.
        foreach (var group in (string[])[SceneGroup, AnimationsGroup, EmittersGroup, MovePointsGroup, FocusPointsGroup])
            _ = new SceneObject(group, Owner);

        foreach (var name in (string[])[CutsceneBgController.BackName, CutsceneBgController.FrontName])
        {
            var sprite = new SceneObject(name, Owner.Child(SceneGroup)).Add<Sprite>();
            sprite.Sheet = Resources.Load<SpriteSheet>($"Cutscene/{CutsceneOverlayController.CutCollection}");
            SpriteManager.SetSprite(sprite, "scDialogBg", CutsceneBgController.Black);
            // Both sprites get the same picture and colour, but only the front one starts active.
            sprite.Owner.SetActive(name == CutsceneBgController.FrontName);
        }

        new SceneObject(CutsceneZoomController.StartPoint, Owner.Child(FocusPointsGroup)).Add<CutsceneZoomPoint>();
    }

    public void StartBeh()
    {
        if (Screenplay is null)
        {
            Log.Error($"Cutscene {Owner.Name} hasn`t SceneBeh");
            return;
        }

        _sceneTree = Owner.Add<TreeRunner>();
        _sceneTree.Asset = Screenplay;
        _sceneTree.Run();
    }

    /// <summary>In plain words, and at its file and line, why the screenplay that the template names is not there.</summary>
    public static string? WhyNoScreenplay(Template template)
    {
        // A layer is either a map with a Screenplay entry or the path itself. The last path that
        // is not null wins.
        var named = template.Said(nameof(CutsceneComponent))
            .Select(layer => layer.IsMap ? layer.Get(nameof(Screenplay)) : layer)
            .LastOrDefault(path => path is { IsNull: false });
        if (named is null)
            return $"{template.Path} names no screenplay";
        // A null from Load is reported as a missing screenplay, a ContentException as one that
        // exists but cannot be read.
        try
        {
            return World.Current.Content.Load<TreeAsset>(named.Text) is null
                ? $"there is no screenplay {named.Text}, which {named.Location} names"
                : null;
        }
        catch (ContentException mistake)
        {
            return $"its screenplay {named.Text} does not read: {mistake.Message}";
        }
    }

    public void StopBeh()
    {
        // Cleared before the stop, so the runner is not left set to start when enabled. If
        // StartBeh made no runner, both lines do nothing.
        _sceneTree?.StartWhenEnabled = false;
        _sceneTree?.Stop();
    }
}
