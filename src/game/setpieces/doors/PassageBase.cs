namespace Quillmoot.Game.SetPieces;

/// <summary>A gap that the player squeezes through, to whichever of "Point1" and "Point2" is the farther.</summary>
public abstract class PassageBase : UObjectBase
{
    /// <summary>Steps of rest between two crossings.</summary>
    protected const int ReloadTime = 50;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(Normal);
        SetInfinityAmmount();
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjDoorSign);
    }

    /// <summary>Sends the player across, and leaves the passage as usable as it was.</summary>
    protected void Cross(NpcBase player, Action onComplete, Action? onMoved = null)
    {
        base.Use();
        Reset();
        var here = player.Clip.Position.XY();
        var first = Owner.RequireChild("Point1").Position.XY();
        var second = Owner.RequireChild("Point2").Position.XY();
        var farther = Vector2.Distance(here, first) > Vector2.Distance(here, second) ? first : second;
        player.Ai.SqueezeToPoint(farther.X, farther.Y, onComplete, onMoved);
    }
}
