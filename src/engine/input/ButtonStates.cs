/*
 * Turns successive sets of held buttons, one bit each, into presses and releases. Advance takes
 * each new set, and InFixedStep picks whether queries answer from the latest set's edges or from
 * those gathered since EndFixedStep.
 */
namespace Quillmoot.Engine.Inputs;

/// <summary>Buttons as frames and fixed steps see them: each sees each edge once.</summary>
internal sealed class ButtonStates<T> where T : struct, Enum
{
    private UInt128 _held;
    private (UInt128 Pressed, UInt128 Released) _frame;
    private (UInt128 Pressed, UInt128 Released) _sinceFixedStep;

    public bool InFixedStep { get; set; }
    public bool AnyHeld => _held != 0;
    public bool AnyPressed => Edges.Pressed != 0;

    private (UInt128 Pressed, UInt128 Released) Edges => InFixedStep ? _sinceFixedStep : _frame;

    public bool IsHeld(T button) => (_held & ButtonLatch<T>.Bit(button)) != 0;

    public bool WasPressed(T button) => (Edges.Pressed & ButtonLatch<T>.Bit(button)) != 0;

    public bool WasReleased(T button) => (Edges.Released & ButtonLatch<T>.Bit(button)) != 0;

    public void Advance(UInt128 held)
    {
        // Needs the old _held: going from 011 to 110 gives pressed 100 and released 001.
        _frame = (held & ~_held, _held & ~held);
        // Edges add up here, so a press waits through frames that run no fixed step.
        _sinceFixedStep = (_sinceFixedStep.Pressed | _frame.Pressed, _sinceFixedStep.Released | _frame.Released);
        _held = held;
    }

    public void EndFixedStep()
    {
        InFixedStep = false;
        _sinceFixedStep = default;
    }
}
