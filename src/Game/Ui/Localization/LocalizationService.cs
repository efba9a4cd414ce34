/*
 * Starts with the first config of the list and, on Initialize, switches to the one for the SDK's
 * current language. The font and material properties read through to that config, and
 * LocalizationStyle takes them from here.
 */
namespace Vrel_UI;

/// <summary>Chooses the font and the text materials of the SDK's language, once a run.</summary>
public sealed class LocalizationService(LocalizationConfigList localizationConfigList) : IStartupInitializable
{
    /// <summary>
    /// Serves until Initialize has run, so the list must not be empty.
    /// </summary>
    private LocalizationConfig _config = localizationConfigList.List[0];

    public Font FontAsset => _config.FontAsset;

    public TextMaterial HeaderMaterial => _config.HeaderMaterial;

    public TextMaterial DescriptionMaterial => _config.DescriptionMaterial;

    public PelmoraLanguage CurrentLang => Pelmora.getCurrentLanguage();

    public void Initialize() => SetLocalizationStyle();

    public void SetLocalizationStyle()
    {
        // Both written forms of Chinese share the one entry listed under Chinese.
        var language = CurrentLang is PelmoraLanguage.ChineseSimplified or PelmoraLanguage.ChineseTraditional
            ? PelmoraLanguage.Chinese
            : CurrentLang;
        _config = localizationConfigList.List.FirstOrDefault(entry => entry.Language == language, localizationConfigList.List[0]);
    }
}
