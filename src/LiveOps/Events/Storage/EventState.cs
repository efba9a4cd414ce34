/*
 * Carries the run data that all kinds of event share, either blank for the deserializer to fill or
 * copied from another state. Serialization is opt-in, so a property declared here without
 * JsonProperty stays out of the file: after a read, Version is null until code sets it.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Storage;

/// <summary>The members of an event's state file that every kind of event has.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class EventState : IEventState
{
    protected EventState() { }

    /// <summary>
    /// Copies member by member, so a new property must be added here too or copies lose it. Type is
    /// left out because the derived class supplies it.
    /// </summary>
    protected EventState(IEventState source)
    {
        Id = Guard.ArgumentNotNull(source).Id;
        Status = source.Status;
        CurrentProgress = source.CurrentProgress;
        StartProgress = source.StartProgress;
        PlayTime = source.PlayTime;
        TimesCompleted = source.TimesCompleted;
        LastTimeCompleted = source.LastTimeCompleted;
        EventStartTime = source.EventStartTime;
        EventEndTime = source.EventEndTime;
        Version = source.Version;
    }

    [JsonProperty]
    public Identifier Id { get; set; }

    [JsonProperty]
    public EventStatus Status { get; set; }

    [JsonProperty]
    public int CurrentProgress { get; set; }

    [JsonProperty]
    public int StartProgress { get; set; }

    [JsonProperty]
    public TimeSpan PlayTime { get; set; }

    [JsonProperty]
    public int TimesCompleted { get; set; }

    [JsonProperty]
    public DateTime? LastTimeCompleted { get; set; }

    [JsonProperty]
    public DateTime EventStartTime { get; set; }

    [JsonProperty]
    public DateTime EventEndTime { get; set; }

    /// <summary>Not stored: it is part of the file's name.</summary>
    public string? Version { get; set; }

    public abstract EventType Type { get; }
}
