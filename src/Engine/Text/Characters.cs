using System.Globalization;
using System.Text;

namespace Smudge.Engine;

/// <summary>Text counted in characters as the reader sees them, each a letter with its marks, a flag or the like.</summary>
public static class Characters
{
    /// <summary>
    /// The most UTF-16 units that one character may take: a letter with three marks, or a pair of units with two. A longer
    /// one is a pile of marks that climbs out of its line.
    /// </summary>
    public const int MostUnits = 4;

    /// <summary>Whether the text has no more than so many characters and units, and no character longer than <see cref="MostUnits"/>.</summary>
    public static bool Fit(string text, int mostCharacters, int mostUnits) => Cut(text, mostCharacters, mostUnits) == text;

    /// <summary>
    /// The first characters of the text, no more than so many and so many units in all, each cut to its first
    /// <see cref="MostUnits"/> units.
    /// </summary>
    public static string Cut(string text, int mostCharacters, int mostUnits)
    {
        var kept = new StringBuilder();
        var parts = StringInfo.GetTextElementEnumerator(text);
        for (var characters = 0; characters < mostCharacters && parts.MoveNext(); characters++)
        {
            var character = Shortened(parts.GetTextElement());
            if (kept.Length + character.Length > mostUnits)
                break;

            kept.Append(character);
        }

        return kept.ToString();
    }

    private static string Shortened(string character)
    {
        if (character.Length <= MostUnits)
            return character;

        // Cut between two whole code points, never inside a pair of units.
        var end = char.IsLowSurrogate(character[MostUnits]) ? MostUnits - 1 : MostUnits;
        return character[..end];
    }
}
