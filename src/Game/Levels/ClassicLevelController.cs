namespace Infrastructure;

/// <summary>Plays the main level order, in the classic mode and in the calendar.</summary>
public sealed class ClassicLevelController(LevelTools tools) : BaseLevelController(tools);
