namespace Quillmoot.Game.Ui;

/// <summary>The way a swipe may go.</summary>
public enum GestureDirection { All, Horizontal, Vertical, Left, Right, Up, Down }
