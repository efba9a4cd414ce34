namespace Orvane.LiveOps.UI;

/// <summary>Texts by key. A key that has no text stands for itself.</summary>
public interface ILocalizationProvider
{
    string GetLocalizedString(string key);

    /// <summary>The text with its placeholders {0}, {1}, ... filled.</summary>
    string GetLocalizedString(string key, params object?[] values);
}
