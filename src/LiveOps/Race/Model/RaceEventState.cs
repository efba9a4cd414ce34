/*
 * Carries a run to and from storage as JSON. Read is the way back in: it turns a state that fails
 * the checks into null, just as if none were stored, so callers need not test it again. The copy
 * constructor serves the snapshot of a race.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventState : EventState, IRaceEventState
{
    public RaceEventState() { }

    public RaceEventState(IRaceEventState source) : base(source)
    {
        // The reward list is shared with the source; the competition data gets an object of its
        // own.
        Rewards = source.Rewards;
        CompetitionData = source.CompetitionData is { } data ? new(data) : null;
    }

    [JsonProperty]
    public IReadOnlyList<GameResourcesBag?>? Rewards { get; set; }

    [JsonProperty]
    public RaceCompetitionData? CompetitionData { get; set; }

    public override EventType Type => RaceEventConstants.EventType;

    IRaceCompetitionData? IRaceEventState.CompetitionData => CompetitionData;

    /// <summary>
    /// Competition data may be absent, except in a completed run.
    /// </summary>
    private bool IsPossible =>
        Enum.IsDefined(Status) && CurrentProgress >= 0 && StartProgress >= 0
        && (CompetitionData is { } data ? IsPossibleField(data) : Status != EventStatus.Completed);

    /// <summary>A damaged file can parse and still describe a race that cannot be; that too is no state.</summary>
    internal static RaceEventState? Read(IEventStateStorage storage) =>
        storage.ReadOrDefault<RaceEventState>() is { IsPossible: true } state ? state : null;

    /// <summary>
    /// A null competitor fails here, before the count below reads it. Among six racers places run
    /// from 1 to 6, and exactly one is the player.
    /// </summary>
    private static bool IsPossibleField(RaceCompetitionData data) =>
        data.Competitors.All(each => each is { Progress: >= 0, Position: >= 1 } && each.Position <= data.Competitors.Count)
        && data.Competitors.Count(each => each.IsPlayer) == 1
        && data.DifficultyIndexMap?.Any(index => index is < 0 or int.MaxValue) != true;
}
