using System.Globalization;

namespace Smudge.Publisher;

/// <summary>The numbers that the game can play with, for each key whose value means an amount.</summary>
internal static class RemoteRanges
{
    /// <summary>The furthest level number that the game counts to.</summary>
    private const int FurthestLevel = 1_000_000;

    /// <summary>Longer than any player lingers after a win.</summary>
    private const int LongestIdleSeconds = 3600;

    private static readonly Dictionary<string, (double Least, double Most, string Range)> Ranges = new()
    {
        [nameof(PelmoraGameConfig.gameplay_botsPower)] = (double.Epsilon, double.MaxValue, "not above 0"),
        [nameof(PelmoraGameConfig.gameplay_leaderboardShowLevel)] = (0, FurthestLevel, $"outside 0 to {FurthestLevel}"),
        [nameof(PelmoraGameConfig.gameplay_contentLoadingLevel)] = (0, FurthestLevel, $"outside 0 to {FurthestLevel}"),
        [nameof(PelmoraGameConfig.luventaIdleTimeSecond)] = (0, LongestIdleSeconds, $"outside 0 to {LongestIdleSeconds}"),
    };

    /// <summary>What is wrong with the value, as in "7, outside 0 to 5", or null when it is in its range.</summary>
    public static string? Problem(string key, object value)
    {
        if (!Ranges.TryGetValue(key, out var range) || value is not (int or float))
            return null;

        var number = System.Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return number < range.Least || number > range.Most
            ? $"{System.Convert.ToString(value, CultureInfo.InvariantCulture)}, {range.Range}"
            : null;
    }
}
