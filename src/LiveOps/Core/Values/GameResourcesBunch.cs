using System.Globalization;
using Newtonsoft.Json;
using Orvane.LiveOps.Json.Converters;

namespace Orvane.LiveOps;

/// <summary>An amount of one resource, written <c>gold:100</c>. A backslash escapes a colon in the name.</summary>
[JsonConverter(typeof(GameResourcesBunchJsonConverter))]
public sealed class GameResourcesBunch(string resource, long amount)
{
    public const char EscapeChar = '\\';
    public const char Separator = ':';

    /// <summary>Escapes the separator and the escape character itself in resource names.</summary>
    public static readonly StringEscaper Escaper = new($"{EscapeChar}{Separator}", EscapeChar);

    public string Resource { get; } = Guard.ArgumentNotNullOrEmpty(resource);

    public long Amount { get; } = Guard.ArgumentGreaterOrEquals(amount, 0L);

    /// <summary>Reads the text form; a missing amount is 1.</summary>
    public static GameResourcesBunch Parse(string text)
    {
        var separator = FindSeparator(Guard.ArgumentNotNullOrEmpty(text));
        var (name, amount) = separator < 0 ? (text, "") : (text[..separator], text[(separator + 1)..].Trim());
        return new(Escaper.Unescape(name.Trim()), amount.Length == 0 ? 1 : long.Parse(amount, CultureInfo.InvariantCulture));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Escaper.Escape(Resource)}{Separator}{Amount}");

    private static int FindSeparator(ReadOnlySpan<char> text)
    {
        while (text.LastIndexOf(Separator) is var position and >= 0)
        {
            text = text[..position].TrimEnd(EscapeChar);
            var escapes = position - text.Length;
            if (escapes % 2 == 0)
                return position;
        }

        return -1;
    }
}
