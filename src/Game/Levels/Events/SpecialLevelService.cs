namespace Infrastructure;

/// <summary>A second hub, which never asks about the mode.</summary>
public sealed class SpecialLevelService : LevelEventHub;
