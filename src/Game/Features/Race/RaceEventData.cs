using Extensions;
using Newtonsoft.Json;

namespace Events;

/// <summary>The stored state of the current or the last race.</summary>
public sealed class RaceEventData
{
    public bool isEventStarted;

    /// <summary>In UTC, like <see cref="nextAvaliableEventTime"/>, so that the race lasts its length whatever the local clock does.</summary>
    [JsonIgnore] public DateTime endEventTime;

    [JsonIgnore] public DateTime nextAvaliableEventTime;

    /// <summary>The levels, not days, that it takes to finish.</summary>
    public int goalEventDays;

    /// <summary>The player, then the bots. Empty before the first race.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public UserRaceData[] userRaceDatas = [];

    public int minutesForReachPassiveLevel;
    public int raceCycleNumber;

    /// <summary>The race has been decided and its cups paid.</summary>
    public bool isResultCalculated;

    public DateTimeSerialized endDateTimeSerialized;
    public DateTimeSerialized nextDateTimeSerialized;

    /// <summary>Puts the two times into the form in which they are stored, on the local clock of the zone.</summary>
    public void WriteTimes(TimeZoneInfo zone) => (endDateTimeSerialized, nextDateTimeSerialized) =
        (DateTimeSerialized.From(endEventTime, zone), DateTimeSerialized.From(nextAvaliableEventTime, zone));

    /// <summary>Takes the two times from their stored form; one without its offset is on the local clock of the zone.</summary>
    /// <exception cref="InvalidDataException">A stored time does not exist.</exception>
    public void ReadTimes(TimeZoneInfo zone) => (endEventTime, nextAvaliableEventTime) =
        (endDateTimeSerialized.ToUtc(zone), nextDateTimeSerialized.ToUtc(zone));
}
