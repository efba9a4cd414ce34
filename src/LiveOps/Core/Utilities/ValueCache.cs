/*
 * Caches one value with the revision it was made for and an optional expiry. GetOrUpdate first
 * drops an expired value, then calls update if the revision differs; the lock is held throughout,
 * so other callers wait while update runs.
 */
namespace Orvane.LiveOps;

/// <summary>Keeps a value for one revision and, given a lifetime, no longer than that. It disposes what it drops.</summary>
public sealed class ValueCache<T>(int revision, T value, TimeSpan lifetime = default) : DisposableObject
{
    private readonly object _gate = new();
    private int? _revision = revision;
    private T _value = value;
    private DateTime? _expiresAt = ExpiryAfter(lifetime);

    /// <summary>
    /// The cache owns the value: a disposable one is disposed when a later call replaces it, so
    /// callers should not hold on to it.
    /// </summary>
    public T GetOrUpdate(int revision, Func<T> update)
    {
        Guard.ArgumentNotNull(update);
        ThrowIfDisposed();
        lock (_gate)
        {
            // A null revision equals no int, which forces the update below.
            if (_expiresAt is { } expiry && SystemTimeProvider.Instance.UtcNow >= expiry)
                Replace(null, default!, null);

            // update runs before Replace, so if it throws, an unexpired old value stays cached.
            if (_revision != revision)
                Replace(revision, update(), ExpiryAfter(lifetime));

            return _value;
        }
    }

    protected override void DisposeManagedResources()
    {
        lock (_gate)
            Replace(null, default!, null);
    }

    /// <summary>
    /// A lifetime of zero, the default, or less means no expiry.
    /// </summary>
    private static DateTime? ExpiryAfter(TimeSpan lifetime) =>
        lifetime > TimeSpan.Zero ? SystemTimeProvider.Instance.UtcNow.Plus(lifetime) : null;

    private void Replace(int? revision, T value, DateTime? expiresAt)
    {
        var dropped = _value;
        (_revision, _value, _expiresAt) = (revision, value, expiresAt);
        // If update returns the same instance again, it is still in use and must not be disposed.
        if (dropped is IDisposable disposable && !ReferenceEquals(dropped, value))
            disposable.Dispose();
    }
}
