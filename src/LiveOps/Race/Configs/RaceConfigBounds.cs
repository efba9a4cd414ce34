namespace Orvane.LiveOps.Events.Race;

/// <summary>
/// How long each list of the section may be. Each bound is at least what the race's screens can show, so only a configuration
/// gone wrong reaches it, and that one loses the rest of its list, with a warning, in place of the player waiting on it.
/// </summary>
internal static class RaceConfigBounds
{
    public const int MostRaces = 20;

    /// <summary>With the player, six racers: as many lanes as the race's screen has room for.</summary>
    public const int MostBots = 5;

    /// <summary>One reward for each place.</summary>
    public const int MostRewards = MostBots + 1;

    /// <summary>The bunches of one reward.</summary>
    public const int MostRewardItems = 10;

    public const int MostDifficulties = 100;

    public const int MostBotInfos = 1000;

    /// <summary>A bot's name is as long as a player's may be.</summary>
    public const int MostNameCharacters = 14;

    public const int MostNameUnits = 42;
}
