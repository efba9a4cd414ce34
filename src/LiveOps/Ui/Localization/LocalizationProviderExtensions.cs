using System.Globalization;

namespace Orvane.LiveOps.UI;

public static class LocalizationProviderExtensions
{
    /// <summary>"1st", "12th", "23rd". The key is chosen by the English rule in every language.</summary>
    public static string GetLocalizedOrdinalString(this ILocalizationProvider provider, int value)
    {
        var key = (value % 100 is >= 11 and <= 13 ? 0 : value % 10) switch
        {
            1 => "Ordinal.First",
            2 => "Ordinal.Second",
            3 => "Ordinal.Third",
            _ => "Ordinal.Other",
        };
        return Guard.ArgumentNotNull(provider).GetLocalizedString(key, value);
    }

    /// <summary>
    /// The two largest units: "2d 03h", "3h 00m", "5m 07s", "5m", "42s". The language sets them side by side with
    /// "Time.Pair", as some put a space between them and some none.
    /// </summary>
    public static string GetLocalizedTimeInterval(this ILocalizationProvider provider, TimeSpan value)
    {
        Guard.ArgumentNotNull(provider);
        var span = value.Duration();
        return (value < TimeSpan.Zero ? "-" : "") + span switch
        {
            { Days: > 0 } => Pair(provider.GetLocalizedString("Time.Days.Short", span.Days), Hours("D2")),
            { Hours: > 0 } => Pair(Hours("0"), Minutes("D2")),
            { Minutes: > 0, Seconds: > 0 } => Pair(Minutes("0"), Seconds("D2")),
            { Minutes: > 0 } => Minutes("0"),
            _ => Seconds("0"),
        };

        string Hours(string format) => Unit("Time.Hours.Short", span.Hours, format);
        string Minutes(string format) => Unit("Time.Minutes.Short", span.Minutes, format);
        string Seconds(string format) => Unit("Time.Seconds.Short", span.Seconds, format);

        string Pair(string larger, string smaller) => provider.GetLocalizedString("Time.Pair", larger, smaller);

        string Unit(string key, int count, string format) =>
            provider.GetLocalizedString(key, count.ToString(format, CultureInfo.InvariantCulture));
    }
}
