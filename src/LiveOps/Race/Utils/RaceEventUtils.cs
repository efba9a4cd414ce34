namespace Orvane.LiveOps.Events.Race;

/// <summary>What the race's module, handle and views share: places, rewards, and the numbers and texts on show.</summary>
public static partial class RaceEventUtils
{
    private const string OnlyRaces = "Race events are supported only.";

    public static IImmutableRaceEvent ArgumentIsRaceEvent(IImmutableEvent? value, string? paramName = null) =>
        Guard.ArgumentNotNull(value, paramName) as IImmutableRaceEvent ?? throw new ArgumentException(OnlyRaces, paramName);

    public static IRaceCompetitorInfo ArgumentIsRaceCompetitor(ICompetitorInfo? value, string? paramName = null) =>
        Guard.ArgumentNotNull(value, paramName) as IRaceCompetitorInfo ?? throw new ArgumentException(OnlyRaces, paramName);

    public static IRaceEventState ArgumentHasState(IImmutableRaceEvent? value, string? paramName = null) =>
        Guard.ArgumentNotNull(value, paramName).State ?? throw new ArgumentException("The event has no state.", paramName);

    public static GameResourcesBag? GetReward(this IImmutableRaceEvent ev, int position) =>
        (Guard.ArgumentNotNull(ev).State?.Rewards ?? ev.Config.Rewards).ElementAtOrDefault(Place(position) - 1);

    public static bool HasReward(this IImmutableRaceEvent ev, int position) =>
        ev.GetReward(position) is { Count: > 0 } && ev.State is not null;

    /// <summary>Whether the player's current place is rewarded.</summary>
    public static bool HasReward(this IImmutableRaceEvent ev) =>
        Guard.ArgumentNotNull(ev).State is { } state && ev.HasReward(state.GetPlayerPlace());

    public static string GetRewardId(this IEventIdentity identity, int position) =>
        $"{Guard.ArgumentNotNull(identity).Type}:{identity.Id}:{Place(position)}";

    /// <summary>Stored progress counts from the run's start; the player sees it in the game's own numbers.</summary>
    public static int GetDisplayProgress(this IRaceEventState state, int progress) =>
        Guard.ArgumentNotNull(state).StartProgress + progress;

    public static int GetDisplayCurrentProgress(this IRaceEventState state) =>
        state.GetDisplayProgress(Guard.ArgumentNotNull(state).CurrentProgress);

    /// <summary>
    /// The number on a racer's rocket. In a race of levels it is the level that the racer plays, as the game numbers it; for
    /// the player in a running race that is the level being played, which a launch can leave a win behind the progress.
    /// </summary>
    public static int GetDisplayProgress(this IRaceCompetitorInfo competitor, IImmutableRaceEvent ev, ILiveOpsApplicationMetadata game) =>
        Guard.ArgumentNotNull(competitor).IsPlayer ? ev.GetPlayersDisplayProgress(game) : ev.GetDisplayLevel(competitor.Progress);

    /// <summary>In a race of levels, the level that the racer reaches with the last win the goal needs.</summary>
    public static int GetDisplayProgressGoal(this IImmutableRaceEvent ev) =>
        Guard.ArgumentNotNull(ev).GetDisplayLevel(ev.Config.ProgressGoal);

    /// <summary>The wins, or points, that the player still needs: from the player's number to the goal's.</summary>
    public static int GetStepsLeft(this IImmutableRaceEvent ev, ILiveOpsApplicationMetadata game) =>
        Math.Max(0, ev.GetDisplayProgressGoal() - ev.GetPlayersDisplayProgress(game));

    private static int GetPlayersDisplayProgress(this IImmutableRaceEvent ev, ILiveOpsApplicationMetadata game) =>
        ev.CurrentStatus == EventStatus.InProgress && ev.Config.ProgressType == ProgressType.Level
            ? Guard.ArgumentNotNull(game).GetLevelBeingPlayed()
            : ev.GetDisplayLevel(ArgumentHasState(ev).CurrentProgress);

    /// <summary>
    /// A level counts once its win has been reported: a racer at progress x has won up to level start + x + 1 and plays
    /// the next one.
    /// </summary>
    private static int GetDisplayLevel(this IImmutableRaceEvent ev, int progress) =>
        ArgumentHasState(ev).GetDisplayProgress(progress) + (ev.Config.ProgressType == ProgressType.Level ? 2 : 0);

    private static int Place(int position) => Guard.ArgumentGreaterOrEquals(position, 1);
}
