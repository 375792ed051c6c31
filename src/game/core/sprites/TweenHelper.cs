/*
 * Kills the tweens that target an object or its sprite, for that object alone or, by recursion
 * through GOManager.GetAllChilds, for those below it too.
 */
namespace Quillmoot.Game.Core;

/// <summary>Stops the tweens that move or tint objects.</summary>
public static class TweenHelper
{
    public static void StopObjectTweem(SceneObject? obj)
    {
        if (obj is null)
            return;

        Tween.KillAll(obj);
        if (obj.Get<Sprite>() is { } sprite)
            Tween.KillAll(sprite);
    }

    public static void StopChildsTweens(SceneObject? obj)
    {
        StopObjectTweem(obj);
        GOManager.GetAllChilds(obj).ForEach(StopChildsTweens);
    }
}
