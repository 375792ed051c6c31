namespace Quillmoot.Game.Ui;

/// <summary>One touch as the recognisers get it: its index, the number of touches on the screen, and the object under it.</summary>
public readonly record struct GestureTouch(int Finger, int FingersCount, Vector2 Position, SceneObject? Target);
