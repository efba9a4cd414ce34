namespace LevelLogic;

public static class CustomTags
{
    /// <summary>A movable body of the puzzle.</summary>
    public const string PuzzleTag = "Puzzle";

    /// <summary>A fixed body of the puzzle.</summary>
    public const string StaticPuzzleTag = "StaticPuzzle";

    /// <summary>A body whose arrival loses the level.</summary>
    public const string FailPuzzleTag = "FailPuzzle";
}
