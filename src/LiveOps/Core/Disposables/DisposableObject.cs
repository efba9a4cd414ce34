namespace Orvane.LiveOps;

/// <summary>Releases its resources once, however often and from however many threads it is disposed.</summary>
public abstract class DisposableObject : IDisposableObject
{
    private int _disposeCallCount = -1;

    public virtual bool IsDisposed => Volatile.Read(ref _disposeCallCount) >= 0;

    public virtual void Dispose()
    {
        if (Interlocked.Increment(ref _disposeCallCount) != 0)
            return;

        DisposeManagedResources();
        DisposeUnmanagedResources();
    }

    protected virtual void DisposeManagedResources() { }

    protected virtual void DisposeUnmanagedResources() { }

    protected void ThrowIfDisposed() => DisposableObjectExtensions.ThrowIfDisposed(this);
}
