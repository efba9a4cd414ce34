/*
 * Asks after a lost level whether to give up or play again. OnStarted turns each button into a
 * close result, and OnSetup fills in the texts, so the caller learns the choice from that result
 * alone.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventLosePopup : EventLosePopup
{
    [Authored] private Text _titleText = null!;
    [Authored] private Text _messageText = null!;
    [Authored] private Text _giveUpButtonText = null!;
    [Authored] private Text _playButtonText = null!;
    [Authored] private Button _giveUpButton = null!;
    [Authored] private Button _playButton = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        _giveUpButton.Clicked += () => Close(LevelLoseDialogResult.None);
        _playButton.Clicked += () => Close(LevelLoseDialogResult.Retry);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        // Checked before any text is set, so an event of another kind never gets race wording.
        RaceEventUtils.ArgumentIsRaceEvent(ev);
        _titleText.Content = GetLocalizedString("RaceEvent.Lose.Title");
        _messageText.Content = GetLocalizedString("RaceEvent.Lose.Message");
        _giveUpButtonText.Content = GetLocalizedString("RaceEvent.Lose.Button.GiveUp");
        _playButtonText.Content = GetLocalizedString("RaceEvent.Lose.Button.Play");
    }
}
