/*
 * Works out a bot's progress from the player's progress, the elapsed share of the event and the
 * bot's difficulty. It keeps no state, so a result can be lower than an earlier one; the caller
 * has to hold on to what a bot has already reached.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>The bots' formula.</summary>
public sealed class RaceEventCompetitionDataProvider(
    IRaceEventBotsConfig botsConfig, IRaceEventModuleBotsConfig moduleBotsConfig, ITimeProvider timeProvider)
    : ICompetitionDataProvider
{
    private const float OpeningShare = 0.1f;
    private const float HomeStretchShare = 0.9f;

    private readonly IRaceEventBotsConfig _botsConfig = Guard.ArgumentNotNull(botsConfig);
    private readonly IRaceEventModuleBotsConfig _moduleBotsConfig = Guard.ArgumentNotNull(moduleBotsConfig);
    private readonly ITimeProvider _timeProvider = Guard.ArgumentNotNull(timeProvider);

    /// <returns>0 for a bot that is no longer configured, which then stays where it is.</returns>
    public int CalculateCompetitorProgress(int number, IEventState state)
    {
        Guard.ArgumentGreaterOrEquals(number, 1);
        var player = Guard.ArgumentNotNull(state).CurrentProgress;
        if (FindDifficulty(number) is not { } difficulty)
            return 0;

        var share = ElapsedShare(state);
        int? progress = null;
        // The product is taken as a double, so large values cannot overflow an int.
        if (difficulty.FollowPercentage is { } percentage)
            progress = Nearest((double)player * percentage * 0.01);

        if (difficulty.MinProgress is { } min)
            progress = Math.Max(progress ?? int.MinValue, Nearest(share * min));

        // Comes last, so the ceiling beats the floor. With the player at 20, 80 percent gives 16;
        // halfway through, a minimum of 40 raises it to 20 and a maximum of 30 cuts it to 15.
        if (difficulty.MaxProgress is { } max)
            progress = Math.Min(progress ?? int.MaxValue, Nearest(share * max));

        // The player wins ties, so until the home stretch a bot that would draw level edges ahead instead.
        var result = progress ?? 0;
        // Halfway through, a bot level with the player at 20 gets 21. While the player is at 0,
        // bots may stay at 0 for the first tenth of the event.
        return result == player && share < HomeStretchShare && (player > 0 || share > OpeningShare) ? player + 1 : result;
    }

    private static int Nearest(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    private double ElapsedShare(IEventState state)
    {
        var duration = state.EventEndTime - state.EventStartTime;
        // An event without a positive length counts as over, which also avoids dividing by zero.
        return duration > TimeSpan.Zero ? Math.Min((_timeProvider.UtcNow - state.EventStartTime) / duration, 1) : 1;
    }

    /// <summary>
    /// Numbers start at 1, so number 1 reads ids[0]. The result is null when the number is past the
    /// list or no difficulty has that id.
    /// </summary>
    private IRaceBotDifficultyConfig? FindDifficulty(int number) =>
        _botsConfig.BotDifficultyIDs is { } ids && number <= ids.Count
            ? _moduleBotsConfig.BotDifficulties.FirstOrDefault(difficulty => difficulty.ID == ids[number - 1])
            : null;
}
