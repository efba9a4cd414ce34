/*
 * Ranks racers and looks them up by place. Rank orders by live progress, and UpdatePositions
 * writes that order into Position; the lookups read the stored Position, so they are only as fresh
 * as the last update.
 */
namespace Orvane.LiveOps.Events.Race;

public static partial class RaceEventUtils
{
    public static IEnumerable<Identifier> GetCompetitorsByPlace(IEnumerable<IRaceCompetitorInfo> competitors) =>
        Rank(competitors).Select(competitor => competitor.Player.Id);

    public static void UpdatePositions(IEnumerable<RaceCompetitorInfo> competitors)
    {
        // Places start at 1: the leader has index 0.
        foreach (var (index, competitor) in Rank(competitors).Index())
            competitor.Position = index + 1;
    }

    /// <summary>
    /// Throws if the state has no player, which includes missing competition data.
    /// </summary>
    public static IRaceCompetitorInfo GetPlayerInfo(this IRaceEventState state) =>
        Competitors(state).First(each => each.IsPlayer);

    public static int GetPlayerPlace(this IRaceEventState state) => state.GetPlayerInfo().Position;

    /// <summary>The best-placed bot, or null in a race without bots.</summary>
    public static IRaceCompetitorInfo? GetMainCompetitorInfo(this IRaceEventState state) =>
        Competitors(state).Where(each => !each.IsPlayer).MinBy(each => each.Position);

    private static IReadOnlyList<IRaceCompetitorInfo> Competitors(IRaceEventState state) =>
        Guard.ArgumentNotNull(state).CompetitionData?.Competitors ?? [];

    /// <summary>
    /// On equal progress the player comes first, since true sorts above false in descending order.
    /// The id settles ties between bots, so the order does not depend on the input's.
    /// </summary>
    private static IEnumerable<T> Rank<T>(IEnumerable<T> competitors) where T : IRaceCompetitorInfo =>
        Guard.ArgumentNotNull(competitors).OrderByDescending(each => (each.Progress, each.IsPlayer, each.Player.Id));
}
