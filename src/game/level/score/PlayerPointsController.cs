namespace Quillmoot.Game.Level;

/// <summary>Queues the player's points labels, so that a burst of points can be read one label at a time.</summary>
public sealed class PlayerPointsController
{
    public const string LabelTemplate = "Gui/PlayerPointsSign";

    private static readonly Vector3 AnchorPosition = new(0, 55, -15);

    private readonly Queue<PlayerPoints> _waiting = new();
    private SceneObject? _anchor;
    private bool _canShowNext = true;

    /// <summary>Makes the labels' parent, which holds them in front of everything in the level.</summary>
    public void Init(SceneObject? level) => _anchor = new SceneObject("PlayerPoints", level) { LocalPosition = AnchorPosition };

    public void AddPointsToLine(int score, string text, PlayerPoints.PointsTypeE pointsType = PlayerPoints.PointsTypeE.regular)
    {
        if (GOManager.LoadFromResources(LabelTemplate, _anchor)?.Get<PlayerPoints>() is not { } label)
            return;

        label.Init(score, text, pointsType);
        label.OnShow = ShowNext;
        _waiting.Enqueue(label);
        if (_canShowNext)
            ShowNext();
    }

    public void Destruct()
    {
        while (_waiting.TryDequeue(out var label))
            label.Owner.Destroy();
        _anchor?.Destroy();
    }

    private void ShowNext()
    {
        _canShowNext = !_waiting.TryDequeue(out var label);
        label?.MoveUpAndShow();
    }
}
