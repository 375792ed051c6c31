/*
 * Finds an object in the registries of the image, effect and animation controllers and tweens it
 * to or from a point that Init registered by name. Those controllers must be initialised before a
 * move, and their Destruct empties what is searched. IsMoved is one flag for all moves: MoveObject
 * lowers it, and a tween's completion raises it.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Slides an image, an emitter or an animation to or from a named point.</summary>
public static class CutsceneMovementController
{
    public static bool IsMoved { get; private set; }
    public static Dictionary<string, SceneObject> MovePoints { get; private set; } = [];

    public static void Init(SceneObject cutscene) =>
        MovePoints = CutsceneNames.Register(cutscene, CutsceneComponent.MovePointsGroup, point => point);

    /// <summary>With 0 loops the object moves once, and nobody waits for it.</summary>
    public static void MoveObject(
        string objName, string nodeName, ObjectMoveDirection direction,
        float duration, float delay, Ease ease, int loops, LoopType loopType)
    {
        IsMoved = false;
        if (FindObject(objName) is not { } obj)
        {
            CutsceneNames.LogMissing("MoveObject", objName);
            return;
        }

        if (!MovePoints.TryGetValue(nodeName, out var point))
        {
            CutsceneNames.LogMissing("MovePoints", nodeName);
            return;
        }

        // A point that is no longer alive counts as done, though nothing moves.
        IsMoved = loops == 0 || !point.IsAlive();
        if (!point.IsAlive() || !Enum.IsDefined(direction))
            return;

        var tween = Tween.Move(obj, point.Position, duration).Delayed(delay).Eased(ease).Looped(loops, loopType);
        tween.OnComplete(static () => IsMoved = true);
        if (direction == ObjectMoveDirection.From)
            tween.From();
    }

    public static void Destruct()
    {
        IsMoved = false;
        MovePoints.Clear();
    }

    /// <summary>
    /// Takes one name, not a list. Images come first, so a name used in two groups means the image.
    /// </summary>
    private static SceneObject? FindObject(string name) =>
        CutsceneImageController.Images.GetValueOrDefault(name)
        ?? CutsceneEffectController.Emmiters.GetValueOrDefault(name)?.Owner
        ?? CutsceneAnimController.Animations.GetValueOrDefault(name)?.Owner;
}
