/*
 * Tells the player the final place and offers one button for what comes next. OnSetup works out
 * the prize for that place and keeps it with its id; ActAsync uses both when the button is
 * pressed. With a prize it opens the reward popup and waits for it, without one it has the
 * controller reset the completed race, and either way it then closes.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Its one button collects the place's prize, or else puts the race away. It closes with that prize.</summary>
public sealed class RaceEventEndsPopup : EventEndsPopup
{
    [Authored] private Text _titleText = null!;
    [Authored] private RaceEventPlaceShield _place = null!;
    [Authored] private Text _messageText = null!;
    [Authored] private Text _actionText = null!;
    [Authored] private Text _actionButtonText = null!;
    [Authored] private Button _actionButton = null!;

    private GameResourcesBag? _reward;
    private string _rewardId = "";

    protected override void OnStarted()
    {
        base.OnStarted();
        // Event is read at the press and not here, so the handler can be attached before the popup
        // has been set up.
        _actionButton.Clicked += () => ActAsync(Event!).Forget();
    }

    protected override void OnSetup(ICompetitorInfo competitor, IImmutableEvent ev, IUIContext context)
    {
        var place = RaceEventUtils.ArgumentIsRaceCompetitor(competitor).Position;
        _reward = RaceEventUtils.ArgumentIsRaceEvent(ev).GetReward(place);
        _rewardId = ev.GetRewardId(place);

        // A missing bag and an empty one both count as no prize, the same test that ActAsync
        // makes, so the button's text matches what it does.
        var hasReward = _reward is { Count: > 0 };
        _titleText.Content = GetLocalizedString("RaceEvent.Ends.Title");
        _place.Value = place;
        _messageText.Content = GetLocalizedString("RaceEvent.Ends.Message", this.GetLocalizedPosition(place, capitalize: true));
        _actionText.Content = GetLocalizedString(hasReward ? "RaceEvent.Ends.Action.Collect" : "RaceEvent.Ends.Action.Soon");
        _actionButtonText.Content = GetLocalizedString(hasReward ? "RaceEvent.Button.Collect" : "RaceEvent.Button.Close");
    }

    private async Task ActAsync(IImmutableEvent race)
    {
        // Locked, as a second press while the reward popup loads would open the same prize twice.
        using var input = this.GetLocker().Lock();
        if (_reward is { Count: > 0 })
            await race.OpenRewardPopupAsync(_reward, _rewardId, CancellationToken.None);
        else
            Context.GetRequiredService<IEventController>().ResetCompletedEvent(race.Id);

        // The popup can be disposed of while the reward popup is awaited, and then there is
        // nothing left to close.
        if (!IsDisposed)
            Close(_reward);
    }
}
