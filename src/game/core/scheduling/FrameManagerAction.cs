namespace Quillmoot.Game.Core;

/// <summary>Runs an action on every <see cref="Delay"/>-th call, after one call more the first time.</summary>
public sealed class FrameManagerAction : Component
{
    private int _calls;

    public Action? FrameAction { get; set; }
    public int Delay { get; set; }

    public void Invoke()
    {
        if (_calls == Delay)
        {
            _calls = 0;
            FrameAction?.Invoke();
        }

        _calls++;
    }
}
