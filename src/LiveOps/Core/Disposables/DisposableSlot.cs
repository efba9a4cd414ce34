namespace Orvane.LiveOps;

/// <summary>Holds one replaceable disposable. A value that arrives after the slot's disposal is disposed at once.</summary>
public abstract class DisposableSlot : DisposableObject
{
    private readonly object _gate = new();
    private IDisposable? _current;

    /// <returns>The value that was held before.</returns>
    protected IDisposable? Exchange(IDisposable? value)
    {
        lock (_gate)
        {
            if (!IsDisposed)
                return Interlocked.Exchange(ref _current, value);
        }

        value?.Dispose();
        return null;
    }

    protected override void DisposeManagedResources()
    {
        IDisposable? held;
        lock (_gate)
            (held, _current) = (_current, null);

        held?.Dispose();
    }
}
