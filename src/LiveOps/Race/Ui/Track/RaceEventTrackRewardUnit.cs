namespace Orvane.LiveOps.Events.Race;

/// <summary>
/// The player's marker once the race is over: a prize to claim, or the usual marker in a place without one.
/// It offers the prize to whoever it is bound to, so it must never stand for a rival or in a running race.
/// </summary>
public sealed class RaceEventTrackRewardUnit : RaceEventTrackUnit
{
    [Authored] private RaceEventTrackUnit _trackUnit = null!;
    [Authored] private Button _claimRewardButton = null!;
    [Authored] private Text _claimRewardButtonText = null!;
    [Authored] private RaceEventRewardFactory _rewardFactory = null!;

    private RaceEventReward? _reward;

    protected override void OnStarted() =>
        _claimRewardButton.Clicked += () => Entity.FindInParents<RaceEventScreen>()?.ClaimReward(Competitor!);

    protected override void OnSetup(IRaceCompetitorInfo competitor, IImmutableRaceEvent ev, IUIContext context)
    {
        base.OnSetup(competitor, ev, context);
        _trackUnit.Setup(competitor, ev);
        _claimRewardButtonText.Content = GetLocalizedString("RaceEvent.Reward.Claim");
        _reward?.Entity.Destroy();

        var hasReward = ev.HasReward(competitor.Position);
        _reward = hasReward ? _rewardFactory.CreateReward(competitor.Position, Entity) : null;
        _trackUnit.Entity.SetActive(!hasReward);
        _claimRewardButton.Entity.SetActive(hasReward);
    }
}
