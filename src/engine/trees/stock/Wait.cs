namespace Quillmoot.Engine.Trees;

/// <summary>Succeeds after a time. A pause of its tree does not count.</summary>
public sealed class Wait : ActionTask
{
    private float _secondsLeft;

    /// <summary>The least and the most; one number for an exact time.</summary>
    [MainField]
    public Vector2 Seconds { get; set; } = Vector2.One;

    // The update that comes with the start is no time later.
    protected override void OnStart() => _secondsLeft = (Seconds.X == Seconds.Y ? Seconds.X : Rng.Range(Seconds.X, Seconds.Y)) + Time.Delta;

    protected override TreeStatus OnUpdate() => (_secondsLeft -= Time.Delta) > Clock.Tolerance ? TreeStatus.Running : TreeStatus.Success;
}
