/*
 * Shows the player and the main competitor in two slots, one for the leader and one for the
 * follower. Show fills in the texts and seats both racers through Seat. While this view is active
 * the card drives UpdateTimer and PlayAnimation.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>The player against the best of the rivals, with the goal and the time left.</summary>
public sealed class RaceEventCardInProgressState : RaceEventCardState
{
    [Authored] private Text _yourPlaceText = null!;
    [Authored] private RaceEventPlaceBadge _place = null!;
    [Authored] private Text _goalText = null!;
    [Authored] private Text _timerText = null!;
    [Authored] private Entity _leaderPlace = null!;
    [Authored] private Entity _competitorPlace = null!;
    [Authored] private RaceEventTrackUnit _playerModel = null!;
    [Authored] private RaceEventTrackUnit _botModel = null!;
    [Authored] private RaceEventTrackUnitBadge _playerBadge = null!;
    [Authored] private RaceEventTrackUnitBadge _botBadge = null!;
    [Authored] private RaceEventCardPlayersAnimation? _playersAnimation;

    public override void Show()
    {
        base.Show();
        var (player, rival) = (State.GetPlayerInfo(), State.GetMainCompetitorInfo());
        _yourPlaceText.Content = this.GetLocalizedPositionDescription(player.Position);
        _place.Value = player.Position;
        _goalText.Content = $"{Race.GetDisplayProgressGoal()}";
        // The two conditions are opposites, so the racers never share a slot. At position 1 the
        // player takes the leader's slot; at position 3 the rival takes it and the player sits in
        // the other.
        Seat(_playerModel, _playerBadge, player, leads: player.Position == 1);
        Seat(_botModel, _botBadge, rival, leads: player.Position != 1);
    }

    public override void UpdateTimer(TimeSpan timeLeft) => _timerText.Content = GetLocalizedTimeInterval(timeLeft);

    public override void PlayAnimation() => _playersAnimation?.Play();

    private void Seat(RaceEventTrackUnit model, RaceEventTrackUnitBadge badge, IRaceCompetitorInfo? competitor, bool leads)
    {
        // Without a competitor the model is hidden and the rest is skipped, so its parent and
        // badge stay as they were.
        model.Entity.SetActive(competitor is not null);
        if (competitor is null)
            return;

        model.Setup(competitor, Race);
        model.Entity.SetParent(leads ? _leaderPlace : _competitorPlace);
        badge.Position = leads ? RaceEventTrackUnitBadge.BadgePosition.Top : RaceEventTrackUnitBadge.BadgePosition.Bottom;
    }
}
