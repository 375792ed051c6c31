namespace Quillmoot.Engine.Trees;

/// <summary>Tries its children in a random order until one succeeds.</summary>
public sealed class RandomSelector : Composite
{
    private int[] _order = [];

    /// <summary>How likely each child is to be tried next; 1 for those not listed.</summary>
    public float[] Weights { get; set; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        if (_order.Length != Children.Count)
            _order = new int[Children.Count];

        var total = 0f;
        for (var i = 0; i < _order.Length; i++)
            total += Weight(_order[i] = i);

        for (var turn = 0; turn < _order.Length - 1; turn++)
        {
            var pick = turn;
            for (var left = Rng.Value * total; pick < _order.Length - 1 && (left -= Weight(_order[pick])) >= 0;)
                pick++;
            (_order[turn], _order[pick]) = (_order[pick], _order[turn]);
            total -= Weight(_order[turn]);
        }
    }

    protected override TreeStatus OnUpdate() => RunWhile(TreeStatus.Failure);

    private protected override TreeTask ChildAt(int turn) => Children[_order[turn]];

    private float Weight(int child) => child < Weights.Length ? Weights[child] : 1;
}
