namespace Orvane.LiveOps.UI;

/// <summary>Fills the text on its entity from a localization key.</summary>
public sealed class LiveOpsLocalizedText : UIComponent
{
    [Authored] private string? _localizationKey;

    protected override void OnInitialize(IUIContext context) =>
        Entity.Find<Text>()?.Content = string.IsNullOrEmpty(_localizationKey) ? "" : GetLocalizedString(_localizationKey);
}
