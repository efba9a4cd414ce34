/*
 * Ties the bridge's update event to the loader's Update. The subscription starts in the
 * constructor and ends at disposal; until then the bridge's event keeps this object and the loader
 * reachable.
 */
namespace Orvane.LiveOps.Configuration;

/// <summary>Refreshes the loader whenever new remote configuration arrives.</summary>
internal sealed class PelmoraConfigurationInspector<TConfig> : DisposableObject where TConfig : class
{
    private readonly IPelmoraConfigBridge<TConfig> _bridge;
    private readonly PelmoraConfigurationSectionLoader<TConfig> _loader;

    public PelmoraConfigurationInspector(IPelmoraConfigBridge<TConfig> bridge, PelmoraConfigurationSectionLoader<TConfig> loader)
    {
        (_bridge, _loader) = (bridge, loader);
        _bridge.GameConfigUpdated += OnGameConfigUpdated;
    }

    protected override void DisposeManagedResources() => _bridge.GameConfigUpdated -= OnGameConfigUpdated;

    /// <summary>
    /// Sections handed out earlier keep their values; later loads see the new configuration.
    /// </summary>
    private void OnGameConfigUpdated(object? sender, EventArgs args) => _loader.Update();
}
