/*
 * Styles as single bits, so that RichText.Style can test each separately.
 */
namespace Orvane.LiveOps.UI;

[Flags]
public enum TextStyle
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Strikethrough = 4,
    Underline = 8,
}
