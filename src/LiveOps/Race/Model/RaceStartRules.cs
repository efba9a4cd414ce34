namespace Orvane.LiveOps.Events.Race;

/// <summary>Decides when a race that is not running may start. A delay counts from the first time it is checked.</summary>
internal sealed class RaceStartRules(
    IImmutableRaceEvent race, IPropertyStorage properties, IEventConditionChecker conditions, ILogger logger)
{
    private readonly IStorageProperty<int> _initialLevel = properties.CreateProperty<int>("initialLevel");
    private readonly IStorageProperty<DateTime> _initialTime = properties.CreateProperty<DateTime>("initialTime");

    public bool CheckForStart(DateTime now, int level)
    {
        var config = race.Config;
        if (config.StartDelayLevel > 0 && (long)level - _initialLevel.GetOrUpdateValue(level) < config.StartDelayLevel)
            return false;

        if (now < config.AvailabilityStart || now > config.AvailabilityEnd)
            return false;

        // Without a cooldown a race runs only once.
        var lastCompleted = race.State?.LastTimeCompleted;
        if (lastCompleted is not null && (config.EventCooldown is null || now - lastCompleted < config.EventCooldown))
            return false;

        if (level < config.AvailabilityLevel || !conditions.CanEventStart(race))
            return false;

        var waited = now - InitialTime(now);
        return lastCompleted is not null || config.StartDelay is null || waited >= config.StartDelay;
    }

    private DateTime InitialTime(DateTime now)
    {
        var initial = _initialTime.GetOrUpdateValue(now);
        if (!StoredTime.BringBack(ref initial, now, TimeSpan.Zero))
            return initial;

        logger.Warn(null, "The race {0} was first checked at {1:s}, later than the clock allows; it is brought back to now.", race.Id, _initialTime.Value);
        return _initialTime.Value = initial;
    }

    /// <summary>The delay in levels applies before every run, the delay in time only before the first.</summary>
    public void Reset() => _initialLevel.Reset();
}
