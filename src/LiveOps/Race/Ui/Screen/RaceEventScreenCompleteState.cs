/*
 * Tells the player their final place. The base class calls OnSetup only for a completed race, and
 * the place picks both the title and the result text.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventScreenCompleteState() : RaceEventScreenState(EventStatus.Completed)
{
    [Authored] private Text _titleText = null!;

    protected override void OnSetup(IImmutableRaceEvent race, IUIContext context)
    {
        var place = RaceEventUtils.ArgumentHasState(race).GetPlayerPlace();
        _titleText.Content = this.GetLocalizedPositionTitle(place);
        DescriptionText.Content = this.GetLocalizedPositionResult(place);
    }
}
