/*
 * Keeps one list of members for the whole program, so ResetTargetTweenController has to run
 * between levels, or old members stay listed and their types count as started.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Starts the members of a dance line one after another, once a level.</summary>
public sealed class TargetTweenController
{
    private readonly HashSet<TargetTweenTypeE> _runningTweens = [];
    private readonly List<ITargetTween> _targetTweenList = [];

    private TargetTweenController()
    {
    }

    public enum TargetTweenTypeE
    {
        No,
        RoofKonga,
        RoofDance2,
    }

    public static TargetTweenController Instance { get; } = new();

    public void RegisterTween(ITargetTween tween) => _targetTweenList.Add(tween);

    public void StartTweenByType(TargetTweenTypeE type)
    {
        // Add returns false for a type already started, which makes later calls do nothing.
        if (type == TargetTweenTypeE.No || !_runningTweens.Add(type))
            return;

        // Places are counted after the filter: with konga, second line, konga registered, the
        // konga members get 0 and 1.
        foreach (var (place, member) in _targetTweenList.Where(tween => tween.CurrentTweenType == type).Index())
            member.StartTween(place);
    }

    public void ResetTargetTweenController()
    {
        _runningTweens.Clear();
        _targetTweenList.Clear();
    }
}
