namespace Quillmoot.Game.Core;

/// <summary>Thins out a per-frame check: says no <paramref name="max"/> times, then yes once, over and over.</summary>
public sealed class DelayActionController(int max)
{
    private int _index;

    public bool ActionAvailable()
    {
        var available = _index >= max;
        _index = available ? 0 : _index + 1;
        return available;
    }
}
