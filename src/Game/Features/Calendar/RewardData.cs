namespace Events.Calendar.Core;

/// <summary>A day goal and its skin.</summary>
public sealed record RewardData
{
    /// <summary>How many days of the month must be taken, whichever they are.</summary>
    [Authored] public int dayNumber;

    [Authored] public Sprite progressGoalHiddenIcon = null!;
    [Authored] public EraserSkin reward = null!;
}
