namespace Orvane.LiveOps.Events.Race;

/// <summary>The state of a race's current or last run.</summary>
public interface IRaceEventState : IEventState
{
    /// <summary>By place, as resolved when the run started. Null when the configured rewards apply as they stand.</summary>
    IReadOnlyList<GameResourcesBag?>? Rewards { get; }

    IRaceCompetitionData? CompetitionData { get; }
}
