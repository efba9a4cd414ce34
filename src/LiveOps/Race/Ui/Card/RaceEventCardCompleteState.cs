/*
 * Fills in the title, the player's place and the button text each time the view is shown; the base
 * class switches the panel and turns button presses into the Click that the card handles.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>The player's result, and the way to the race's screen.</summary>
public sealed class RaceEventCardCompleteState : RaceEventCardState
{
    [Authored] private Text _titleText = null!;
    [Authored] private Text _yourPlaceText = null!;
    [Authored] private Text _buttonText = null!;

    public override void Show()
    {
        base.Show();
        _titleText.Content = GetLocalizedString("RaceEvent.Ends.Title");
        _yourPlaceText.Content = this.GetLocalizedPositionResult(State.GetPlayerPlace());
        _buttonText.Content = GetLocalizedString("RaceEvent.Button.Open");
    }
}
