/*
 * Puts a prize marker over the lane of each racer whose place earns one. OnSetup rebuilds the
 * markers from the current competitors, and a tap on one leads through ShowHint to the shared
 * hint.
 */
using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Over each lane, the prize that its racer's place would earn. While the race runs, a tap looks inside.</summary>
public sealed class RaceEventRewards : EventComponentBase
{
    private readonly List<RaceEventReward> _rewards = [];

    [Authored] private RaceEventRewardFactory _factory = null!;
    [Authored] private Entity? _rewardsRoot;
    [Authored] private bool _ignorePlayer;
    [Authored] private RaceEventRewardHint _hint = null!;

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        var race = RaceEventUtils.ArgumentIsRaceEvent(ev);
        _rewards.ForEach(reward => reward.Entity.Destroy());
        _rewards.Clear();

        // A race without state or competition data just ends up with no markers.
        var competitors = race.State?.CompetitionData?.Competitors ?? [];
        foreach (var (lane, competitor) in competitors.Index())
        {
            if ((competitor.IsPlayer && _ignorePlayer) || !race.HasReward(competitor.Position))
                continue;

            var reward = _factory.CreateReward(competitor.Position, _rewardsRoot ?? Entity);
            // The lane counts skipped racers too, so markers stay in line with the track: lane 1
            // of 4 is centred at 0.375.
            reward.Entity.Rect.PinTo(new Vector2(Lanes.Middle(lane, competitors.Count), 0.5f));
            reward.Click += ShowHint;
            _rewards.Add(reward);
        }
    }

    private void ShowHint(RaceEventReward marker)
    {
        // Status and prize are read at the tap, not at setup, so a marker left from a race that
        // has since ended opens nothing.
        if (Event is IImmutableRaceEvent { CurrentStatus: EventStatus.InProgress } race
            && race.GetReward(marker.Number) is { Count: > 0 } reward)
        {
            _hint.Show(reward, marker.Entity);
        }
    }
}
