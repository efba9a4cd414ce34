using System.Collections.Frozen;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.LiveOps;

/// <summary>Reads spans such as <c>1d 12h</c> or <c>1.5h</c>. A minus on the first term negates the whole span.</summary>
public static partial class LiteralTimeSpan
{
    /// <summary>The units, in the order d, h, m, s, ms.</summary>
    public static readonly IReadOnlyList<string> Units = ["d", "h", "m", "s", "ms"];

    /// <summary>The length of each unit in milliseconds; units ignore case.</summary>
    public static readonly IReadOnlyDictionary<string, long> MillisecondsPerUnit = new Dictionary<string, long>
    {
        ["d"] = TimeSpan.MillisecondsPerDay,
        ["h"] = TimeSpan.MillisecondsPerHour,
        ["m"] = TimeSpan.MillisecondsPerMinute,
        ["s"] = TimeSpan.MillisecondsPerSecond,
        ["ms"] = 1,
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    // The text is remote input. Each term is atomic and owns the space after it, which keeps matching linear.
    [GeneratedRegex(
        @"^\s*(?>(?<value>[-+]?[0-9]+(?:\.[0-9]+)?)(?<unit>ms|d|h|m|s)\s*)*$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    public static partial Regex Pattern { get; }

    public static TimeSpan Parse(string text)
    {
        var match = Pattern.Match(Guard.ArgumentNotNull(text));
        if (!match.Success)
            throw new FormatException($"The input string has invalid format: '{text}'.");

        var terms = match.Groups["value"].Captures.Zip(match.Groups["unit"].Captures, Milliseconds).ToList();
        var first = terms.FirstOrDefault();
        var total = Math.Round(Math.Abs(first) + terms.Skip(1).Sum(), MidpointRounding.AwayFromZero);
        return new TimeSpan(checked((long)(first < 0 ? -total : total) * TimeSpan.TicksPerMillisecond));
    }

    public static bool TryParse(string text, out TimeSpan result)
    {
        try
        {
            result = Parse(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            result = TimeSpan.Zero;
            return false;
        }
    }

    private static double Milliseconds(Capture value, Capture unit) =>
        double.Parse(value.ValueSpan, CultureInfo.InvariantCulture) * MillisecondsPerUnit[unit.Value];
}
