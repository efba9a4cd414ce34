/*
 * Introduces a race with its name, description and an animated line-up of the racers. OnSetup
 * hands the race to the demo track, and showing the popup starts the animation.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventStartPopup : EventStartPopup
{
    [Authored] private Text _nameText = null!;
    [Authored] private Text _descriptionText = null!;
    [Authored] private Text _playButtonText = null!;
    [Authored] private RaceEventTrackDemo _trackDemo = null!;

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        var race = RaceEventUtils.ArgumentIsRaceEvent(ev);
        base.OnSetup(race, context);
        _nameText.Content = this.GetLocalizedEventName();
        _descriptionText.Content = this.GetLocalizedEventDescription(race);
        _playButtonText.Content = GetLocalizedString("RaceEvent.Button.Play");
        _trackDemo.Setup(race);
    }

    protected override void OnVisibilityChanged(bool isVisible)
    {
        if (isVisible)
            _trackDemo.Play();
    }
}
