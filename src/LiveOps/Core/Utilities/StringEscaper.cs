/*
 * Escapes and unescapes text one character at a time; null passes through as null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Orvane.LiveOps;

/// <summary>Puts an escape character before each of a set of characters, and takes it away again.</summary>
public sealed class StringEscaper(string escapedChars, char escapeChar)
{
    private readonly string _escapedChars = Guard.ArgumentNotNullOrEmpty(escapedChars);

    [return: NotNullIfNotNull(nameof(text))]
    public string? Escape(string? text) =>
        text is null ? null : string.Concat(text.Select(c => _escapedChars.Contains(c) ? $"{escapeChar}{c}" : $"{c}"));

    [return: NotNullIfNotNull(nameof(text))]
    public string? Unescape(string? text)
    {
        if (text is null)
            return null;

        var result = new StringBuilder(text);
        // Runs from the end, so that a removal shifts only characters already handled and the
        // lower indexes still match in text and result.
        for (var i = text.Length - 1; i > 0; i--)
        {
            // Stepping i back skips the escape character, which might itself be in the set. With
            // "/" escaping "/" and ",", "///," becomes "/,".
            if (_escapedChars.Contains(text[i]) && text[i - 1] == escapeChar)
                result.Remove(--i, 1);
        }

        return result.ToString();
    }
}
