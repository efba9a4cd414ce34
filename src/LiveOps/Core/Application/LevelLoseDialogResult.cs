namespace Orvane.LiveOps;

/// <summary>What the player chose in a module's level-lose flow.</summary>
public enum LevelLoseDialogResult
{
    None,
    Retry,
}
