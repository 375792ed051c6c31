namespace Quillmoot.Game.Ui;

/// <summary>Drives <see cref="Gestures"/> every frame, paused or not, and hosts the recognisers' timers.</summary>
public sealed class GesturesCreator : Component
{
    protected override void OnFrame() => Gestures.EnterFrame();
}
