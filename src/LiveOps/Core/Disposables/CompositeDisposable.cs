/*
 * Collects disposables under one gate and disposes them through Remove, Clear or its own disposal,
 * which is a Clear. Clear alone leaves the set usable, whereas after disposal Add disposes what it
 * is given.
 */
using System.Collections;

namespace Orvane.LiveOps;

/// <summary>Owns a set of disposables: an item is disposed when it leaves the set, or arrives after the set's disposal.</summary>
public sealed class CompositeDisposable : DisposableObject, ICollection<IDisposable>
{
    private readonly object _gate = new();
    private HashSet<IDisposable> _disposables = [];

    public int Count
    {
        get
        {
            lock (_gate)
                return _disposables.Count;
        }
    }

    public bool IsReadOnly => false;

    public void Add(IDisposable? item)
    {
        if (item is null)
            return;

        lock (_gate)
        {
            // IsDisposed turns true before disposal calls Clear, so an item added meanwhile is
            // either in the set that Clear takes or disposed here. None is left behind.
            if (IsDisposed)
                item.Dispose();
            else
                _disposables.Add(item);
        }
    }

    public void Clear()
    {
        HashSet<IDisposable> held;
        // Swapping in an empty set lets the items be disposed outside the gate, so one that calls
        // back into this collection does not disturb the loop.
        lock (_gate)
            (held, _disposables) = (_disposables, []);

        foreach (var item in held)
            item.Dispose();
    }

    public bool Contains(IDisposable? item)
    {
        lock (_gate)
            return item is not null && _disposables.Contains(item);
    }

    public void CopyTo(IDisposable[] array, int arrayIndex)
    {
        Guard.ArgumentNotNull(array);
        Guard.ArgumentGreaterOrEquals(arrayIndex, 0);
        lock (_gate)
            _disposables.CopyTo(array, arrayIndex);
    }

    public bool Remove(IDisposable? item)
    {
        lock (_gate)
        {
            // An item that is not in the set is not owned, so it is left undisposed.
            if (item is null || !_disposables.Remove(item))
                return false;

            item.Dispose();
            return true;
        }
    }

    public IEnumerator<IDisposable> GetEnumerator()
    {
        lock (_gate)
            return _disposables.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void DisposeManagedResources() => Clear();
}
