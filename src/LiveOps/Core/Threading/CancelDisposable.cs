namespace Orvane.LiveOps.Threading;

/// <summary>Cancels its token when it is disposed.</summary>
public sealed class CancelDisposable(CancellationTokenSource source) : DisposableObject
{
    private readonly CancellationTokenSource _source = Guard.ArgumentNotNull(source);

    public CancelDisposable() : this(new CancellationTokenSource()) { }

    public CancellationToken Token => _source.Token;

    protected override void DisposeManagedResources()
    {
        try
        {
            _source.Cancel();
        }
        catch (Exception error) when (error is AggregateException or ObjectDisposedException)
        {
            // Whoever cancels is tearing down, and has no use for a callback's failure.
        }
    }
}
