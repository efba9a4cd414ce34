/*
 * Creates a run's racers on the first call and recalculates them on later ones, writing the result
 * into the state it is given. Bots get their progress from the competition data provider, the
 * player from the state. DifficultyIndexMap ties each bot to its difficulty and has to stay in
 * step with the order of the bots.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Draws the racers of a run and keeps their progress and places up to date.</summary>
internal sealed class RaceCompetition(IRaceEventConfig config, IRaceEventModuleBotsConfig bots, IExecuteContext context)
{
    private readonly ICompetitionDataProvider _provider = context.GetRequiredService<ICompetitionDataProvider>();
    private readonly IUserProfileService? _userProfile = context.GetService<IUserProfileService>();

    /// <returns>Whether anything changed.</returns>
    public bool TryUpdateCompetitionData(RaceEventState state)
    {
        if (state.CompetitionData is not { } data)
        {
            state.CompetitionData = CreateCompetitionData(state);
            return true;
        }

        // A map is usable only with one entry per bot, so five racers need four entries. Otherwise
        // each bot falls back to its own index as its difficulty.
        var map = data.DifficultyIndexMap?.Count == data.Competitors.Count - 1 ? data.DifficultyIndexMap : null;
        var changed = false;
        var bot = 0;
        foreach (var competitor in data.Competitors)
        {
            var progress = state.CurrentProgress;
            if (!competitor.IsPlayer)
            {
                progress = BotProgress(map?[bot] ?? bot, state, competitor.Progress);
                // Counts bots only, so the player's place in the list does not shift the later
                // bots' map entries.
                bot++;
            }

            changed |= progress != competitor.Progress;
            competitor.Progress = progress;
        }

        if (changed)
        {
            RaceEventUtils.UpdatePositions(data.Competitors);
            // Stored only along with a change of progress, so replacing an unusable map does not
            // by itself count as a change.
            data.DifficultyIndexMap = map;
        }

        return changed;
    }

    private RaceCompetitionData CreateCompetitionData(RaceEventState state)
    {
        // Shuffled so that list order does not reveal strength: with [2, 0, 1] the first bot gets
        // the third difficulty.
        List<int> map = [.. Enumerable.Range(0, config.BotConfig.BotDifficultyIDs?.Count ?? 0)];
        map.Shuffle();

        // Either every bot has an identity or none has.
        var identities = bots.BotInfos.Count >= map.Count ? bots.BotInfos.ToList() : null;
        // Works on the copy made by ToList and leaves the configured order alone.
        identities?.Shuffle();

        var prefix = $"{config.Type}:{config.Id}".ToLowerInvariant();
        var competitors = map.Select((difficulty, i) => new RaceCompetitorInfo
        {
            Player = CreateBot($"{prefix}:bot:{i + 1:D3}", identities?[i]),
            Progress = BotProgress(difficulty, state, reached: 0),
        }).ToList();

        CompetitorPlayerInfo player = _userProfile?.PlayerInfo is { } profile ? new(profile) : new() { Id = $"{prefix}:player" };
        // Puts the player in the middle: with four bots, at index 2 of five.
        competitors.Insert(map.Count / 2, new() { Player = player, IsPlayer = true });
        // Has to wait until the player is in the list, so that the places cover all racers.
        RaceEventUtils.UpdatePositions(competitors);
        return new() { Competitors = competitors, DifficultyIndexMap = map, HasInfo = identities is not null };
    }

    private static CompetitorPlayerInfo CreateBot(Identifier id, IRaceEventBotInfo? info) =>
        new() { Id = id, Name = info?.Name, Avatar = info?.Avatar, AvatarFrame = info?.AvatarFrame };

    /// <summary>A bot never falls back and never passes the goal.</summary>
    private int BotProgress(int difficultyIndex, RaceEventState state, int reached) =>
        Math.Min(Math.Max(_provider.CalculateCompetitorProgress(difficultyIndex + 1, state), reached), config.ProgressGoal);
}
