/*
 * Reads the section and makes a race from each config that passes the checks. A race's storages,
 * condition checker, handle and bot data go into a context of its own, from which its constructor
 * takes them, so they must be registered first. A failure in one race is caught in the loop and
 * costs only that race, while a failure to read the section reaches the caller.
 */
using Orvane.LiveOps.Configuration;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Makes the races of the configuration section, each in a context of its own.</summary>
/// <param name="createHandle">Makes a race's handle from its id and its context.</param>
public sealed class RaceEventFactory(
    IEventModuleContext context, ILogger logger, Func<Identifier, IEventContext, IEventHandle> createHandle)
{
    /// <summary>A faulty race is left out with a warning. A missing or unreadable section raises.</summary>
    public List<IEvent> CreateEvents()
    {
        // A section read as null and a key that is not found end in the same exception.
        var section = ReadSection() ?? throw Missing();

        List<IEvent> races = [];
        foreach (var config in section.Events)
        {
            try
            {
                // Compared only with the races already made: of two with one id the first is kept,
                // unless it was itself left out.
                Require(races.All(race => race.Id != config.Id), "its id is taken");
                races.Add(CreateEvent(config, section));
            }
            catch (Exception error)
            {
                logger.Log(LogLevel.Warn, "The race {0} is left out: {1}", config.Id, error.Message);
            }
        }

        return races;
    }

    private RaceEventModuleConfig? ReadSection()
    {
        try
        {
            return context.GetRequiredService<IConfigurationManager>().GetValue<RaceEventModuleConfig>(RaceEventConstants.ModuleName);
        }
        catch (KeyNotFoundException)
        {
            throw Missing();
        }
    }

    private static ConfigurationException Missing() =>
        new($"The configuration has no section {RaceEventConstants.ModuleName}, so no race runs.");

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new ConfigurationException(otherwise);
    }

    private RaceEvent CreateEvent(IRaceEventConfig config, RaceEventModuleConfig section)
    {
        Require(config.ProgressGoal >= 1, "its goal is below 1");
        Require(config.Rewards.Count > 0, "it has no rewards");

        var fileName = config.GetStorageFileName();
        var states = context.GetService<IEventStateRepository>()?.Get(config) ?? new MemoryEventStateStorage();

        // Losing a difficulty must not take a run, or its unclaimed reward, away from the player.
        var hasBots = config.BotConfig.BotDifficultyIDs?.All(id => section.BotDifficulties.Any(known => known.ID == id)) == true;
        // An empty bot list passes, since All holds for no items; a missing one does not. With
        // unknown bots, the race is kept only for a stored run that is in progress or completed.
        Require(
            hasBots || RaceEventState.Read(states) is { Status: EventStatus.InProgress or EventStatus.Completed },
            "its bot list is missing or names an unknown difficulty");

        var race = new EventContext(context);
        race.RegisterService(states);
        race.RegisterService(context.GetService<IPropertyStorageRepository>()?.Get(fileName) ?? new MemoryPropertyStorage());
        race.RegisterService<IEventConditionChecker>(
            new DefaultEventConditionChecker(section, context, context.GetService<IEventConditionChecker>()));
        // The handle is made from the context as filled so far, so the storages and the condition
        // checker are already there for it.
        race.RegisterService(createHandle(config.Id, race));
        race.RegisterService<ICompetitionDataProvider>(
            new RaceEventCompetitionDataProvider(config.BotConfig, section, context.GetRequiredService<ITimeProvider>()));
        // A race kept only for its stored run can finish it and be reset, but starts no other.
        return new RaceEvent(config, section, race) { CanStart = hasBots };
    }
}
