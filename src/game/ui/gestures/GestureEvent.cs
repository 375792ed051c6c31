namespace Quillmoot.Game.Ui;

/// <summary>What a recogniser reports. Positions are screen pixels; each kind fills only what it knows.</summary>
public readonly record struct GestureEvent(
    GestureStatus Status,
    Vector2 Position = default,
    int FingersCount = 0,
    SceneObject? Target = null,
    float Scale = 0,
    float Angle = 0,
    Vector2 Offset = default);
