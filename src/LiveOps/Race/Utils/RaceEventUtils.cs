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

    /// <summary>In a race of levels, the level that the racer plays now, as the HUD numbers it, rather than the levels won.</summary>
    public static int GetDisplayProgress(this IRaceCompetitorInfo competitor, IImmutableRaceEvent ev) =>
        ArgumentHasState(ev).GetDisplayProgress(Guard.ArgumentNotNull(competitor).Progress + LevelBeingPlayed(ev));

    public static int GetDisplayProgressGoal(this IImmutableRaceEvent ev) =>
        ArgumentHasState(ev).GetDisplayProgress(ev.Config.ProgressGoal + LevelBeingPlayed(ev));

    public static int GetStepsLeft(this IImmutableRaceEvent ev) =>
        Math.Max(0, Guard.ArgumentNotNull(ev).Config.ProgressGoal - ArgumentHasState(ev).CurrentProgress);

    private static int LevelBeingPlayed(IImmutableRaceEvent ev) => ev.Config.ProgressType == ProgressType.Level ? 1 : 0;

    private static int Place(int position) => Guard.ArgumentGreaterOrEquals(position, 1);
}
