using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Events;

/// <summary>Stores a race and reads its times against the clock.</summary>
public sealed class RaceEventDataHandler(Preferences preferences, Time time, RaceEventConfig config)
{
    public const string RaceEventDataKey = "RaceEventDataKey";
    public const string IsRaceOnceShownDataKey = "IsRaceOnceShown";

    public bool IsRaceShownOnce
    {
        get => preferences.GetFlag(IsRaceOnceShownDataKey);
        set => preferences.SetFlag(IsRaceOnceShownDataKey, value);
    }

    public bool IsEventTimeGo([NotNullWhen(true)] RaceEventData? data) =>
        data is { isEventStarted: true } && time.UtcNow < data.endEventTime;

    public bool CanStartNewEvent(RaceEventData? data) => data?.nextAvaliableEventTime < time.UtcNow;

    public TimeSpan EventRemainingTime(RaceEventData? data) => TimeUntil(data?.endEventTime);

    public TimeSpan CooldownTime(RaceEventData? data) => TimeUntil(data?.nextAvaliableEventTime);

    /// <returns>False when there was neither a state nor a readable stored one, and a blank one has been made.</returns>
    public bool TryGetDataOrCreateData([NotNull] ref RaceEventData? data)
    {
        var known = data ?? Read();
        data = known ?? new RaceEventData();
        return known is not null;
    }

    public void SaveData(RaceEventData raceEventData)
    {
        raceEventData.WriteTimes(time.LocalZone);
        preferences.SetString(RaceEventDataKey, JsonConvert.SerializeObject(raceEventData));
    }

    // A race is stored only once it has its racers, so a record without them was never written whole.
    private static bool IsSound(RaceEventData data) =>
        data.userRaceDatas.Length == RaceEventService.MaxRaceEventUsersCount && data.goalEventDays > 0
        && data.userRaceDatas.Index().All(racer => racer.Item?.isPlayer == (racer.Index == 0));

    private TimeSpan TimeUntil(DateTime? moment) => moment - time.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    private RaceEventData? Read()
    {
        var json = preferences.GetString(RaceEventDataKey);
        if (json.Length == 0)
            return null;

        return StoredRead.Read("The stored race", () =>
            JsonConvert.DeserializeObject<RaceEventData>(json) is { } data && IsSound(data)
                ? BringTimesBack(data)
                : throw new JsonException("It does not hold a player, four bots and a goal."));
    }

    /// <summary>
    /// Reads the times, of which no race ends later than its length from now, nor does a cooldown, later than its own after
    /// that end; a clock once ahead stored such times. Each is brought back only as far as the clock allows, so that a
    /// running race runs on and pays.
    /// </summary>
    private RaceEventData BringTimesBack(RaceEventData data)
    {
        data.ReadTimes(time.LocalZone);
        var (now, end, next) = (time.UtcNow, data.endEventTime, data.nextAvaliableEventTime);
        var length = TimeSpan.FromMinutes(config.eventLenghtMinutes);
        var untilNext = TimeSpan.FromMinutes(config.minutesBeforeNextEvent) + (data.isEventStarted ? length : TimeSpan.Zero);
        var isMended = StoredTime.BringBack(ref data.endEventTime, now, length)
            | StoredTime.BringBack(ref data.nextAvaliableEventTime, now, untilNext);
        if (!isMended)
            return data;

        Log.Warning($"The stored race ends at {end:s}Z and the next may start at {next:s}Z, later than the clock allows; "
            + "such times are brought back as far as it allows.");
        SaveData(data);
        return data;
    }
}
