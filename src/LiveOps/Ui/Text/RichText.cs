/*
 * Builds rich-text markup by putting tags around a string, and returns the result so that calls
 * can be chained. The styling methods pass a tag name, and a value where there is one, to Wrap,
 * which gives a null or empty text back unchanged. Sprites go through SpriteTag, as they enclose
 * no text. Numbers are formatted with the invariant culture, so that no decimal comma gets into a
 * tag.
 */
using static System.FormattableString;

namespace Orvane.LiveOps.UI;

/// <summary>Wraps texts in markup. An empty text stays empty.</summary>
public static class RichText
{
    public static string Bold(this string text) => Wrap(text, "b");

    public static string Italic(this string text) => Wrap(text, "i");

    public static string Strikethrough(this string text) => Wrap(text, "s");

    public static string Underline(this string text) => Wrap(text, "u");

    public static string NoBreak(this string text) => Wrap(text, "nobr");

    public static string Uppercase(this string text) => Wrap(text, "uppercase");

    /// <summary>
    /// Keeps at most two decimals: an em of 0.5 gives the value 0.5em.
    /// </summary>
    public static string Monospace(this string text, float em) => Wrap(text, "mspace", Invariant($"={em:0.##}em"));

    public static string Style(this string text, TextStyle style)
    {
        // Each step wraps the result of the one before, so this order fixes the nesting: for Bold
        // and Underline together, u is innermost and b outermost.
        text = style.HasFlag(TextStyle.Underline) ? text.Underline() : text;
        text = style.HasFlag(TextStyle.Strikethrough) ? text.Strikethrough() : text;
        text = style.HasFlag(TextStyle.Italic) ? text.Italic() : text;
        return style.HasFlag(TextStyle.Bold) ? text.Bold() : text;
    }

    public static string Size(this string text, int percentage) => Wrap(text, "size", Invariant($"={percentage}%"));

    public static string Color(this string text, string color) => Wrap(text, "color", $"={color}");

    public static string Color(this string text, Color color) =>
        text.Color($"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}");

    public static string Link(this string text, string link) => Wrap(text, "link", $"=\"{link}\"");

    public static string Indent(this string text, int percentage) => Wrap(text, "indent", Invariant($"={percentage}%"));

    public static string Sprite(int index, string? assetName = null, bool tint = false) =>
        SpriteTag(assetName, Invariant($"index={index}"), tint);

    public static string Sprite(string spriteName, string? assetName = null, bool tint = false) =>
        SpriteTag(assetName, $"name=\"{spriteName}\"", tint);

    private static string Wrap(string text, string tag, string value = "") =>
        string.IsNullOrEmpty(text) ? text : $"<{tag}{value}>{text}</{tag}>";

    /// <summary>
    /// For the asset "icons", index 3 and tint, the tag holds sprite="icons" index=3 tint=1.
    /// Without an asset name, nothing follows the word sprite directly.
    /// </summary>
    private static string SpriteTag(string? assetName, string which, bool tint) =>
        $"<sprite{(string.IsNullOrEmpty(assetName) ? "" : $"=\"{assetName}\"")} {which}{(tint ? " tint=1" : "")}>";

    /// <summary>
    /// Clamping first keeps the result at two digits: 0.5 gives 127.5, which rounds to 128 and
    /// prints as 80.
    /// </summary>
    private static string Hex(float channel) => $"{(int)MathF.Round(Share.Clamp(channel) * 255):X2}";
}
