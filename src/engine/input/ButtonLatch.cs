using System.Runtime.CompilerServices;

namespace Quillmoot.Engine.Inputs;

/// <summary>Buttons as a device reports them. A change too quick for a frame to see is kept until one has.</summary>
public sealed class ButtonLatch<T> where T : struct, Enum
{
    private UInt128 _held;
    private UInt128 _unseenPresses;
    private UInt128 _shown;

    public bool this[T button]
    {
        get => (_held & Bit(button)) != 0;
        set
        {
            var bit = Bit(button);
            if (value)
                _unseenPresses |= bit & ~_held;
            _held = value ? _held | bit : _held & ~bit;
        }
    }

    public void ReleaseAll() => _held = 0;

    /// <summary>The button has gone down or up, and no frame has seen that yet.</summary>
    public bool HasUnseenChange(T button) => ((_unseenPresses | (_held ^ _shown)) & Bit(button)) != 0;

    internal static UInt128 Bit(T button) => UInt128.One << Unsafe.BitCast<T, int>(button);

    /// <summary>The buttons that the next frame sees down.</summary>
    internal UInt128 Take()
    {
        // A button pressed anew while it still shows as down shows as up for one frame first.
        var again = _unseenPresses & _shown;
        _shown = (_held | _unseenPresses) & ~again;
        _unseenPresses = again;
        return _shown;
    }
}
