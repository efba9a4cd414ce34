using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Configs;

/// <summary>The JSON members that every kind of event has.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class EventConfigBase : IEventConfig
{
    [JsonProperty("ID")]
    public Identifier Id { get; init; }

    [JsonProperty]
    public DateTime? AvailabilityStart { get; init; }

    [JsonProperty]
    public DateTime? AvailabilityEnd { get; init; }

    [JsonProperty]
    public TimeSpan? StartDelay { get; init; }

    [JsonProperty]
    public TimeSpan EventDuration { get; init; }

    [JsonProperty]
    public TimeSpan? EventCooldown { get; init; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsDisabled { get; init; }

    public abstract EventType Type { get; }

    public abstract string? Version { get; }

    public abstract bool HideOnCompleted { get; }
}
