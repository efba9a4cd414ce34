using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Configs;

/// <summary>The JSON members that every kind of event has.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class EventConfigBase : IEventConfig
{
    /// <summary>What a run lasts when its configuration gives no time, or more than <see cref="LongestDuration"/>.</summary>
    public static readonly TimeSpan DefaultDuration = TimeSpan.FromDays(1);

    /// <summary>Longer than any event runs, and far enough from the end of the calendar that a run's end is a date.</summary>
    public static readonly TimeSpan LongestDuration = TimeSpan.FromDays(3650);

    [JsonProperty("EventDuration")]
    private TimeSpan _eventDuration;

    [JsonProperty("ID")]
    public Identifier Id { get; init; }

    [JsonProperty]
    public DateTime? AvailabilityStart { get; init; }

    [JsonProperty]
    public DateTime? AvailabilityEnd { get; init; }

    [JsonProperty]
    public TimeSpan? StartDelay { get; init; }

    public TimeSpan EventDuration
    {
        get => _eventDuration;
        init => _eventDuration = value;
    }

    [JsonProperty]
    public TimeSpan? EventCooldown { get; init; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsDisabled { get; init; }

    public abstract EventType Type { get; }

    public abstract string? Version { get; }

    public abstract bool HideOnCompleted { get; }

    [OnDeserialized]
    private void KeepDurationInRange(StreamingContext context)
    {
        if (_eventDuration > TimeSpan.Zero && _eventDuration <= LongestDuration)
            return;

        var problem = _eventDuration > TimeSpan.Zero ? "more than ten years" : "not above zero";
        Log.Warning($"The event {Id} has an EventDuration of {_eventDuration:c}, {problem}; it runs for {DefaultDuration:c}.");
        _eventDuration = DefaultDuration;
    }
}
