/*
 * Applies the style and then the translation when the component starts; either can be applied
 * again later by calling its method. Fonts and materials come from LocalizationService, which must
 * be supplied through Construct before that.
 */
namespace Vrel_UI;

/// <summary>Gives its entity's text the language's font and material and, when it has a key, the translated words.</summary>
public sealed class LocalizationStyle : Component
{
    [Authored] private string _localizationId = "";
    [Authored] private TextType _textType;
    [Authored] private bool _dontChangeMaterial;

    private LocalizationService _localizationService = null!;
    /// <summary>
    /// The outline as it was before the first scaling, null until then. Scaling from it keeps
    /// repeated calls from adding up: an outline of 2 with a scale of 0.5 gives 1 on each call, not
    /// 0.5 on the second.
    /// </summary>
    private float? _sourceOutline;

    private Text Text => field ??= Entity.Get<Text>();

    public void Construct(LocalizationService localizationService) => _localizationService = localizationService;

    public void SetStyle()
    {
        Text.Font = _localizationService.FontAsset;
        if (!_dontChangeMaterial)
            Text.Outline = (_sourceOutline ??= Text.Outline) * MaterialFor(_textType).OutlineScale;
    }

    public void SetLocalizedText()
    {
        // Without a key the text keeps the words it already has.
        if (!string.IsNullOrWhiteSpace(_localizationId))
            Text.Content = Pelmora.getLocalizedString(_localizationId);
    }

    protected override void OnStarted()
    {
        SetStyle();
        SetLocalizedText();
    }

    private TextMaterial MaterialFor(TextType textType) => textType switch
    {
        TextType.Header => _localizationService.HeaderMaterial,
        TextType.Description => _localizationService.DescriptionMaterial,
        _ => throw new ArgumentOutOfRangeException(nameof(textType)),
    };
}
