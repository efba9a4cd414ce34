/*
 * Builds a race's analytics events from its config and state. The play time at the last milestone
 * is kept in property storage, so that each milestone reports only the time since the one before.
 * Reset belongs between two runs, or the next run's first milestone would subtract the old run's
 * time.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Reports the start, the steps and the end of a race's runs.</summary>
internal sealed class RaceAnalytics(IRaceEventConfig config, IPropertyStorage properties, IAnalyticsService analytics)
{
    private readonly IStorageProperty<int> _playTimeAtLastMilestone = properties.CreateProperty<int>("playTime");

    public void TrackAvailable() => config.CreateEventBuilder(AnalyticsEventNames.EventIsAvailable, analytics).Track();

    public void TrackMilestone(IRaceEventState state)
    {
        // Read before it is overwritten: with 90 stored and 150 played, 60 is reported and 150
        // stored.
        var previous = _playTimeAtLastMilestone.Value;
        _playTimeAtLastMilestone.Value = PlaySeconds(state);
        config.CreateEventBuilder(AnalyticsEventNames.EventMilestone, analytics)
            .WithProperty("milestone_name", $"{config.ProgressType}_{state.CurrentProgress}")
            .WithProperty("active_time", PlaySeconds(state) - previous)
            .Track();
    }

    public void TrackResult(IRaceEventState state, DateTime now)
    {
        // Rounded up, so 0.2 seconds left gives 1 and "complete"; at or after the end it is 0, a
        // "timeout".
        var timer = (int)Math.Max(Math.Ceiling((state.EventEndTime - now).TotalSeconds), 0);
        config.CreateEventBuilder(AnalyticsEventNames.EventResult, analytics)
            .When(() => config.ProgressType == ProgressType.Level, ev => ev.WithProperty("lvl_count", state.CurrentProgress))
            .WithProperty("active_time", PlaySeconds(state))
            .WithProperty("completion_type", timer > 0 ? "complete" : "timeout")
            .WithProperty("timer", timer)
            .WithProperty("result", state.GetPlayerPlace())
            .Track();
    }

    public void Reset() => _playTimeAtLastMilestone.Reset();

    private static int PlaySeconds(IRaceEventState state) => (int)state.PlayTime.TotalSeconds;
}
