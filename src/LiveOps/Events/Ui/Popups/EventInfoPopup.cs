/*
 * Closes the rules popup, without a result, from a close button that a template may leave out.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Explains an event's rules.</summary>
public abstract class EventInfoPopup : EventPopupBase
{
    [Authored] private Button? _closeButton;

    protected override void OnStarted()
    {
        base.OnStarted();
        _closeButton?.Clicked += () => Close();
    }
}
