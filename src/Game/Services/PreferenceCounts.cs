namespace Services;

/// <summary>
/// Counts that play adds to. Each has a bound far beyond any player and far below where an int wraps: a stored count
/// outside its range is one that no play can reach, so it reads as damaged, and a count that play takes past its bound
/// stops there.
/// </summary>
public static class PreferenceCounts
{
    /// <summary>Levels won: one a minute, day and night, for two years. Three stars apiece still fit in an int many times.</summary>
    public const int MostLevels = 1_000_000;

    /// <summary>
    /// Levels of a leaderboard bot. At each start it gains a share of the player's new levels, scaled by the remote bot
    /// power, and up to the hours since the last start; a hundred times the player's bound leaves room for both.
    /// </summary>
    public const int MostBotLevels = 100 * MostLevels;

    /// <summary>Battle-pass cups: at most three for a race, and a race takes at least one won level.</summary>
    public const int MostCups = 3 * MostLevels;

    public static int GetCount(this Preferences preferences, string key, int most, int fallback = 0, int least = 0) =>
        preferences.GetInt(key, fallback, least, most);

    /// <summary>Stores the count held within its range.</summary>
    public static void SetCount(this Preferences preferences, string key, long value, int most, int least = 0) =>
        preferences.SetInt(key, (int)Math.Clamp(value, least, most));
}
