namespace Orvane.LiveOps.Events.Race;

/// <summary>The rules of one race.</summary>
public interface IRaceEventConfig : IEventConfig
{
    /// <summary>The level the player must have reached.</summary>
    int AvailabilityLevel { get; }

    /// <summary>How many levels must pass before each run.</summary>
    int StartDelayLevel { get; }

    int ProgressGoal { get; }

    ProgressType ProgressType { get; }

    IRaceEventBotsConfig BotConfig { get; }

    /// <summary>By place, the winner's first.</summary>
    IReadOnlyList<GameResourcesBag?> Rewards { get; }
}
