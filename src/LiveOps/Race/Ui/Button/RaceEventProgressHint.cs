/*
 * Opens a copy of the template window and closes it again after ten seconds at the latest. One
 * CancelDisposable stands for each showing: the caller, the next Show and the timeout all end the
 * window by disposing of it.
 */
namespace Orvane.LiveOps.Events.Race.Layouts;

/// <summary>Tells for a while how far the goal is, in one window at a time.</summary>
public sealed class RaceEventProgressHint : UIComponent
{
    private const float TimeoutSeconds = 10;

    private readonly SerialDisposable _activeWindow = new();

    [Authored] private RaceEventProgressHintWindow _template = null!;
    [Authored] private Entity? _root;

    /// <returns>What closes the hint early.</returns>
    public IDisposable Show(IImmutableRaceEvent ev)
    {
        RaceEventUtils.ArgumentHasState(ev);
        var cancel = new CancelDisposable();
        // Replaces the previous showing's handle, which disposes of it and cancels a window still
        // open.
        _activeWindow.Disposable = cancel;
        ShowAsync(ev, cancel).Forget();
        return cancel;
    }

    protected override void OnStarted() => _template.Entity.SetActive(false);

    private async Task ShowAsync(IImmutableRaceEvent ev, CancelDisposable cancel)
    {
        using var window = _template.Instantiate(_root ?? Entity);
        window.Initialize(Context);
        window.Setup(ev);
        // When a press closes the window first, leaving this block cancels the token and so ends
        // the pending delay too.
        using (cancel)
        {
            TimeOut(cancel).Forget();
            await window.OpenAsync(cancel.Token);
        }
    }

    private async Task TimeOut(CancelDisposable cancel)
    {
        await Delay(TimeoutSeconds, unscaled: true, cancel.Token);
        cancel.Dispose();
    }
}
