/*
 * Holds one remote configuration and reads sections out of it. Load takes it from the bridge at
 * first need and then keeps it until Update replaces it; both do so under one lock.
 */
namespace Orvane.LiveOps.Configuration;

/// <summary>Parses sections, anew each time, from the remote configuration that it last took from the bridge.</summary>
internal sealed class PelmoraConfigurationSectionLoader<TConfig>(
    IPelmoraConfigBridge<TConfig> bridge, IPelmoraGameConfigValueSelector<TConfig> selector, IConfigurationSectionReader reader)
    : IConfigurationSectionLoader where TConfig : class
{
    private readonly object _gate = new();
    private TConfig? _config;

    public IConfigurationSection Load(string key)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        string? text;
        lock (_gate)
        {
            // A throw here leaves the field null, so a later Load tries the bridge again.
            _config ??= bridge.IsInitialized
                ? bridge.GameConfig
                : throw new InvalidOperationException("The remote configuration is not available yet.");
            // The selector must return a string or null; an object of another type fails the cast.
            text = (string?)selector.SelectValue(_config, key);
        }

        return string.IsNullOrEmpty(text) ? throw new KeyNotFoundException(key) : reader.ReadSection(new StringReader(text));
    }

    public void Update()
    {
        lock (_gate)
        {
            // While the bridge is not initialized, the configuration already held stays in use.
            if (bridge.IsInitialized)
                _config = bridge.GameConfig;
        }
    }
}
