using System.Runtime.Serialization;
using Extensions;
using Newtonsoft.Json;

namespace Events;

/// <summary>The stored state of the current or the last race.</summary>
public sealed class RaceEventData
{
    public bool isEventStarted;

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

    [OnSerializing]
    private void BeforeWriting(StreamingContext context)
    {
        endDateTimeSerialized = DateTimeSerialized.From(endEventTime);
        nextDateTimeSerialized = DateTimeSerialized.From(nextAvaliableEventTime);
    }

    [OnDeserialized]
    private void AfterReading(StreamingContext context) =>
        (endEventTime, nextAvaliableEventTime) = (endDateTimeSerialized.ToDateTime(), nextDateTimeSerialized.ToDateTime());
}
