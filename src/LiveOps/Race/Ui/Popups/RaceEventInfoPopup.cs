/*
 * Fills in the fixed texts that explain how a race works. They are the same for every race, so
 * nothing of the event's data is shown.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventInfoPopup : EventInfoPopup
{
    [Authored] private Text _titleText = null!;
    [Authored] private Text _completeLevelsText = null!;
    [Authored] private Text _passOtherPlayersText = null!;
    [Authored] private Text _getRewardText = null!;
    [Authored] private Text _continueText = null!;

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        // The result is not used; the call is here for its check that the event is a race.
        RaceEventUtils.ArgumentIsRaceEvent(ev);
        _titleText.Content = GetLocalizedString("RaceEvent.Info.Title");
        _completeLevelsText.Content = GetLocalizedString("RaceEvent.Info.CompleteLevels");
        _passOtherPlayersText.Content = GetLocalizedString("RaceEvent.Info.PassOtherPlayers");
        _getRewardText.Content = GetLocalizedString("RaceEvent.Info.GetReward");
        _continueText.Content = GetLocalizedString("RaceEvent.Info.Continue");
    }
}
