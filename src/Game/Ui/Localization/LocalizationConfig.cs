/*
 * Holds the font and the two text materials of one language, from which LocalizationService picks
 * an entry by Language.
 */
namespace Vrel_UI;

public sealed class LocalizationConfig : Asset
{
    [Authored] public PelmoraLanguage Language { get; private set; }

    [Authored] public Font FontAsset { get; private set; } = null!;

    [Authored] public TextMaterial HeaderMaterial { get; private set; } = new();

    [Authored] public TextMaterial DescriptionMaterial { get; private set; } = new();
}
