namespace LevelLogic;

/// <param name="Position">In screen pixels.</param>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
