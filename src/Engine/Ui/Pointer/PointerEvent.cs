namespace Smudge.Engine.Ui;

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="PressPosition">Where the hold began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
