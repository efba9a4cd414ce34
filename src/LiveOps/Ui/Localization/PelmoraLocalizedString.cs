/*
 * Replaces each escape by position: the letter at an index of Escapes stands for the character at
 * that index of Characters.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Orvane.LiveOps.UI;

public static partial class PelmoraLocalizedString
{
    /// <summary>
    /// Must match Characters in order and the regex in content: a letter that only the regex knew
    /// would give index -1, and Substring would throw.
    /// </summary>
    private const string Escapes = "'\"\\0abfnrtv";
    private const string Characters = "'\"\\\0\a\b\f\n\r\t\v";

    [GeneratedRegex("""\\['"\\0abfnrtv]""")]
    private static partial Regex Escape { get; }

    /// <summary>Unfolds the backslash escapes that the SDK's texts carry.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Materialize(string? value) =>
        value is null ? null : Escape.Replace(value, match => Characters.Substring(Escapes.IndexOf(match.ValueSpan[1]), 1));
}
