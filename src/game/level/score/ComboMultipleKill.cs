namespace Quillmoot.Game.Level;

/// <summary>The combo of traps that each take several victims: slow to build, so its window is long and pays more.</summary>
public sealed class ComboMultipleKill(string subtype) : ComboBase(ComboTypeE.MultipleKill, subtype)
{
    protected override int TimerDuration => 2000;

    protected override int TimerDurationMod => 20;

    protected override int Points => 50;
}
