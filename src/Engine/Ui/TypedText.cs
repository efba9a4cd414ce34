using System.Globalization;
using System.Text;

namespace Smudge.Engine.Ui;

/// <summary>
/// The text of a field while keys come in. A key either joins the last character or starts a new one, so only the last
/// character is measured again and each key costs the same however long the text is. A key that would make a character
/// longer than <see cref="Characters.MostUnits"/> is left out.
/// </summary>
internal sealed class TypedText(string text)
{
    private readonly StringBuilder _text = new(text);
    private readonly List<int> _starts = [.. StringInfo.ParseCombiningCharacters(text)];

    /// <summary>Adds the key unless the text would have more than so many characters or units; 0 sets no limit.</summary>
    public void Append(Rune key, int characterLimit, int unitLimit)
    {
        if (unitLimit > 0 && _text.Length + key.Utf16SequenceLength > unitLimit)
            return;

        var lastStart = _starts.Count > 0 ? _starts[^1] : 0;
        var last = _text.ToString(lastStart, _text.Length - lastStart);
        var joined = last + key;
        var joins = last.Length > 0 && StringInfo.GetNextTextElementLength(joined) > last.Length;
        if (joins ? joined.Length > Characters.MostUnits : characterLimit > 0 && _starts.Count >= characterLimit)
            return;

        if (!joins)
            _starts.Add(_text.Length);

        _text.Append(key.ToString());
    }

    public void RemoveLast()
    {
        if (_starts.Count == 0)
            return;

        _text.Length = _starts[^1];
        _starts.RemoveAt(_starts.Count - 1);
    }

    public override string ToString() => _text.ToString();
}
