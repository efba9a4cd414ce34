/*
 * Adapts a function to the selector interface, checking the configuration and key before the call
 * and returning the result unchanged, null included.
 */
namespace Orvane.LiveOps.Configuration;

/// <summary>A selector that asks a function.</summary>
public sealed class PelmoraGameConfigValueSelector<TConfig>(PelmoraGameConfigValueSelectorFunc<TConfig> selector)
    : IPelmoraGameConfigValueSelector<TConfig>
{
    private readonly PelmoraGameConfigValueSelectorFunc<TConfig> _selector = Guard.ArgumentNotNull(selector);

    public object? SelectValue(TConfig config, string key) =>
        _selector(Guard.ArgumentNotNull(config), Guard.ArgumentNotNullOrEmpty(key));
}
