namespace Smudge.Engine.Ui;

/// <summary>
/// Where a line may end: after a space or a hyphen, and after the punctuation of Chinese or Japanese. Those scripts leave
/// no space between words, so a text in them marks where else a line may end with a zero-width space (U+200B); a line
/// never cuts one of their words.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!?,.:;)%…、。，．：；！？）」』】》〉・ー～々っゃゅょぁぃぅぇぉッャュョァィゥェォ";
    private const string NeverLast = "(（「『【《〈";
    private const string EndsPhrase = "、。，．：；！？）」』】》〉…";

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000' or '\u200b';

    public static bool AllowedBetween(char before, char after) =>
        !IsSpace(after) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (IsSpace(before) || (before == '-' && char.IsLetter(after)) || EndsPhrase.Contains(before)
            || (NeverLast.Contains(after) && IsIdeographic(before)));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
