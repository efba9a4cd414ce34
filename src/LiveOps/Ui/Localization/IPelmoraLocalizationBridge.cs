namespace Orvane.LiveOps.UI;

/// <summary>The publisher SDK's texts, as the game hands them to the framework.</summary>
public interface IPelmoraLocalizationBridge
{
    bool HasLocalizedString(string key);

    string GetLocalizedString(string key);
}
