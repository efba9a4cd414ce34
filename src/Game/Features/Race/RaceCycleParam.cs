namespace Events;

/// <summary>How hard a race is.</summary>
public sealed class RaceCycleParam
{
    /// <summary>One for each of the four bots. At the player's win a bot gains 30 to 60 % of its power, rounded.</summary>
    [Authored] public float[] botPowers = null!;

    /// <summary>How often a bot has a chance to gain a level by itself; 0 for never.</summary>
    [Authored] public int minutesForReachPassiveLevel;

    [Authored] public int goalLevelsCount;
}
