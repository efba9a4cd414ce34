using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Smudge.Engine;

/// <summary>
/// Reads stored JSON, in which a number is only what JSON allows. The reader underneath also takes 022 for octal 18, 0x16
/// for 22, and .5, 22. and NaN; such a value reads as null, which every reader of it takes for damage of that value alone.
/// Texts that look like dates stay texts.
/// </summary>
public sealed partial class StrictJsonReader : JsonTextReader
{
    private readonly string _text;
    private readonly List<int> _lineStarts = [0];

    public StrictJsonReader(string text) : base(new StringReader(text))
    {
        _text = text;
        DateParseHandling = DateParseHandling.None;
        // Lines as the reader counts them, so that its line and position lead back to the text: \r\n is one break.
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n' || (text[i] == '\r' && (i + 1 == text.Length || text[i + 1] != '\n')))
                _lineStarts.Add(i + 1);
        }
    }

    public override bool Read()
    {
        if (!base.Read())
            return false;

        if (TokenType is JsonToken.Integer or JsonToken.Float && !Number().IsMatch(Written()))
            SetToken(JsonToken.Null, null, updateIndex: false);
        return true;
    }

    /// <summary>The text of the number just read, which ends where the reader stands.</summary>
    private ReadOnlySpan<char> Written()
    {
        var end = _lineStarts[LineNumber - 1] + LinePosition;
        var start = end;
        while (start > 0 && (char.IsAsciiLetterOrDigit(_text[start - 1]) || _text[start - 1] is '.' or '+' or '-'))
            start--;

        return _text.AsSpan(start, end - start);
    }

    [GeneratedRegex(@"^-?(0|[1-9][0-9]*)(\.[0-9]+)?([eE][+-]?[0-9]+)?$")]
    private static partial Regex Number();
}
