namespace Orvane.LiveOps;

/// <summary>A component for which disposal and destruction are one: either causes the other, once.</summary>
/// <param name="destroyEntity">Whether disposal destroys the whole entity rather than only this component.</param>
public abstract class DisposableComponent(bool destroyEntity) : Component, IDisposableObject
{
    private int _disposeCallCount = -1;

    public virtual bool IsDisposed => Volatile.Read(ref _disposeCallCount) >= 0;

    public virtual void Dispose()
    {
        if (Interlocked.Increment(ref _disposeCallCount) != 0)
            return;

        DisposeManagedResources();
        if (!IsDestroyed)
        {
            if (destroyEntity)
                Entity.Destroy();
            else
                Destroy();
        }

        DisposeUnmanagedResources();
    }

    protected override void OnDestroyed() => Dispose();

    protected virtual void DisposeManagedResources() { }

    protected virtual void DisposeUnmanagedResources() { }

    protected void ThrowIfDisposed() => DisposableObjectExtensions.ThrowIfDisposed(this);
}
