/*
 * Wires a screen's two optional buttons. The info button reads Event at the moment of the click,
 * so it opens the popup for the latest snapshot.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>An event's main screen.</summary>
public abstract class EventScreen : EventScreenBase
{
    public const string StorageKey = "eventScreen";

    [Authored] private Button? _infoButton;
    [Authored] private Button? _closeButton;

    protected override void OnStarted()
    {
        base.OnStarted();
        _infoButton?.Clicked += () => Event?.OpenInfoPopupAsync(CancellationToken.None).Forget();
        _closeButton?.Clicked += () => Close();
    }
}
