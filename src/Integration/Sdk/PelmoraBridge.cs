/*
 * Forwards the framework's requests for game config, texts and event tracking to the static
 * Pelmora members. The constructor puts its own handler into the config's remoteConfigUpdated
 * delegate and keeps the one it found there. Each update then raises GameConfigUpdated and goes on
 * to the kept delegate, which disposal puts back.
 */
using Orvane.LiveOps.Configuration;
using Orvane.LiveOps.Events.Race;
using Smudge.Publisher;

namespace LiveOps;

/// <summary>The SDK's configuration, texts and analytics, for the framework. It relays updates while it lives.</summary>
public sealed class PelmoraBridge
    : DisposableObject, IPelmoraConfigBridge<PelmoraGameConfig>, IPelmoraLocalizationBridge, IPelmoraAnalyticsBridge
{
    private readonly PelmoraConfig _config;
    private readonly Action? _remoteConfigUpdatedOrigin;

    public PelmoraBridge(PelmoraConfig config)
    {
        _config = Guard.ArgumentNotNull(config);
        // Must be read before the assignment below, which replaces the delegate instead of adding
        // to it; OnRemoteConfigUpdated calls the kept one.
        _remoteConfigUpdatedOrigin = config.remoteConfigUpdated;
        config.remoteConfigUpdated = OnRemoteConfigUpdated;
    }

    public event EventHandler? GameConfigUpdated;

    public bool IsInitialized => Pelmora.isInitialized;

    public PelmoraGameConfig GameConfig => Pelmora.gameConfig;

    /// <summary>The JSON text of a configuration section. The race has a field of its own; all others share one.</summary>
    public static object? SelectConfig(PelmoraGameConfig config, string key)
    {
        Guard.ArgumentNotNull(config);
        return Guard.ArgumentNotNullOrEmpty(key) == RaceEventConstants.ModuleName ? config.liveops_events_race : config.liveops;
    }

    public bool HasLocalizedString(string key) => Pelmora.hasLocalizedMessage(key);

    public string GetLocalizedString(string key) => Pelmora.getLocalizedString(key);

    public void TrackEvent(string eventName) => Pelmora.trackEvent(eventName);

    public void TrackEvent(string eventName, string eventParam) => Pelmora.trackEvent(eventName, eventParam);

    protected override void DisposeManagedResources()
    {
        // Delegates compare by target and method, so this holds only while this bridge's handler
        // is the sole one installed. A delegate that was set later stays in place.
        if (_config.remoteConfigUpdated == OnRemoteConfigUpdated)
            _config.remoteConfigUpdated = _remoteConfigUpdatedOrigin;
    }

    private void OnRemoteConfigUpdated()
    {
        GameConfigUpdated?.Invoke(this, EventArgs.Empty);
        _remoteConfigUpdatedOrigin?.Invoke();
    }
}
