namespace Quillmoot.Game.SetPieces;

/// <summary>Something that travels a drawn path once its kind is started.</summary>
public interface ITargetTween
{
    TargetTweenController.TargetTweenTypeE CurrentTweenType { get; }

    /// <summary>Sets off, after the <paramref name="placeInLine"/> members that go before it.</summary>
    void StartTween(int placeInLine);
}
