/*
 * Answers requests for texts from the bridge: it checks that the key exists, reads the text and
 * unfolds its escapes. A missing key is logged as an error and returned as it is, without the
 * values.
 */
using System.Globalization;

namespace Orvane.LiveOps.UI;

public sealed class PelmoraLocalizationProvider(IPelmoraLocalizationBridge bridge, ILogger? logger) : ILocalizationProvider
{
    private readonly IPelmoraLocalizationBridge _bridge = Guard.ArgumentNotNull(bridge);

    public string GetLocalizedString(string key) => Has(key) ? Read(key) : key;

    /// <summary>
    /// Escapes are unfolded before formatting, so backslashes inside the values stay untouched.
    /// </summary>
    public string GetLocalizedString(string key, params object?[] values) =>
        Has(key) ? string.Format(CultureInfo.InvariantCulture, Read(key), values) : key;

    private string Read(string key) => PelmoraLocalizedString.Materialize(_bridge.GetLocalizedString(key));

    private bool Has(string key)
    {
        if (_bridge.HasLocalizedString(Guard.ArgumentNotNullOrEmpty(key)))
            return true;

        logger.Error($"Localization not found for key \"{key}\".");
        return false;
    }
}
