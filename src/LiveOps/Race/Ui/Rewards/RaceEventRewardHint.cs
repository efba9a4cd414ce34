using Orvane.LiveOps.Threading;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Shows what a prize holds, one at a time, until a press anywhere on its area or for a few seconds.</summary>
public sealed class RaceEventRewardHint : EventComponentBase, IPressHandler
{
    private const float Seconds = 5;

    private readonly SerialDisposable _activeWindow = new();

    [Authored] private RaceEventRewardHintWindow _template = null!;
    [Authored] private Entity? _root;

    /// <summary>Catches the press that closes a hint.</summary>
    [Authored] private Entity _lock = null!;

    private RaceEventRewardHintWindow? _newest;

    /// <returns>What closes the hint.</returns>
    public IDisposable Show(GameResourcesBag rewards, Entity target)
    {
        Guard.ArgumentNotNull(rewards);
        Guard.ArgumentNotNullOrUnassigned(target);
        var hint = new CancelDisposable();
        _activeWindow.Disposable = hint;
        ShowAsync(rewards, target, hint.Token).Forget();
        ExpireAsync(hint).Forget();
        return hint;
    }

    public void OnPointerDown(PointerEvent pointer) => _activeWindow.Disposable = null;

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnStarted()
    {
        _template.Entity.SetActive(false);
        _lock.SetActive(false);
    }

    protected override void DisposeManagedResources() => _activeWindow.Dispose();

    private async Task ExpireAsync(CancelDisposable hint)
    {
        await Delay(Seconds, unscaled: true);
        hint.Dispose();
    }

    private async Task ShowAsync(GameResourcesBag rewards, Entity target, CancellationToken cancellationToken)
    {
        using var window = _newest = _template.Instantiate(_root ?? Entity);
        try
        {
            window.Entity.SetActive(true);
            window.Initialize(Context);
            window.Setup(rewards, target);
            _lock.SetActive(true);
            await window.OpenAsync(cancellationToken);
        }
        catch (OperationCanceledException)
        {
            // That is how every hint ends.
        }
        finally
        {
            // A replaced hint is still fading out when the next one has taken the lock over.
            if (window == _newest)
                _lock.SetActive(false);
        }
    }
}
