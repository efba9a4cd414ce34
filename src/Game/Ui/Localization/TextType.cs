/*
 * Selects which of a language's two materials LocalizationStyle scales the outline by.
 */
namespace Vrel_UI;

public enum TextType
{
    Header,
    Description,
}
