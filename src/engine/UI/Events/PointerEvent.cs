namespace Kestrune.Engine;

/// <summary>The mouse or a touch, in pixels from the screen's bottom left.</summary>
/// <param name="Delta">The movement since the last drag event; y is up.</param>
/// <param name="PressPosition">Where the current or last press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
