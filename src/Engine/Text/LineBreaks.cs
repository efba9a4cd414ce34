namespace Smudge.Engine.Ui;

/// <summary>Where a line may end: after a space or a hyphen, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!?,.:;)%…、。，．：；！？）」』】》〉・ー～々っゃゅょぁぃぅぇぉッャュョァィゥェォ";
    private const string NeverLast = "(（「『【《〈";

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000' or '\u200b';

    public static bool AllowedBetween(char before, char after) =>
        !IsSpace(after) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (IsSpace(before) || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
