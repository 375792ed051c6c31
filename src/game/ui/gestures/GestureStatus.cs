namespace Quillmoot.Game.Ui;

/// <summary>The kind of a <see cref="GestureEvent"/>.</summary>
public enum GestureStatus { Possible, Start, Cancel, Finish, Activate, Move }
