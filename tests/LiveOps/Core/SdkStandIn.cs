/*
 * Plays the outside SDK for an application under test. CreateBuilder passes this one object to
 * both the analytics and the configuration bridge, so the application reads the text held in
 * GameConfig and its events collect in Tracked.
 */
using Orvane.LiveOps.Analytics.Builder;
using Orvane.LiveOps.Configuration;
using Orvane.LiveOps.Configuration.Builder;
using Orvane.LiveOps.Logging.Engine;

namespace Smudge.Tests;

/// <summary>The far side of the framework's bridges: one configuration text for every section, and the analytics sent.</summary>
internal sealed class SdkStandIn : IPelmoraConfigBridge<string>, IPelmoraAnalyticsBridge
{
    public event EventHandler? GameConfigUpdated;

    public bool IsInitialized { get; set; } = true;

    public string GameConfig { get; set; } = "";

    public List<string> Tracked { get; } = [];

    public void Announce() => GameConfigUpdated?.Invoke(this, EventArgs.Empty);

    public void TrackEvent(string eventName) => Tracked.Add(eventName);

    /// <summary>
    /// Double quotes in the parameter turn into single ones, so {"a":1} is kept as {'a':1} and a
    /// test can expect it without escapes.
    /// </summary>
    public void TrackEvent(string eventName, string eventParam) => Tracked.Add($"{eventName} {eventParam.Replace('"', '\'')}");

    /// <summary>
    /// The configuration parser returns the text untouched, whatever its second argument.
    /// </summary>
    public ILiveOpsApplicationBuilder CreateBuilder() => LiveOpsApplication.CreateBuilder()
        .Logging(logging => logging.RegisterFactory(LoggerFactory.Tagged(LoggerFactory.Simple(new EngineLogger(LogLevel.Warn)))))
        .Analytics(analytics => analytics.Pelmora(this))
        .Configuration(configuration => configuration.Pelmora(this, (text, _) => text));
}
