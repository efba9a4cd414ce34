/*
 * Caches one key of a property storage. The constructor reads it once and later reads come from
 * memory, so changes that reach the storage by another route go unseen. Writes and resets update
 * memory first, then the storage, under one lock.
 */
namespace Orvane.LiveOps.Storage.Properties;

/// <summary>One typed value of a storage, read once and saved at every change. An unreadable value counts as unset.</summary>
public sealed class StorageProperty<T> : IStorageProperty<T>
{
    private readonly object _gate = new();
    private readonly string _key;
    private readonly IPropertyStorage _storage;
    private readonly IEqualityComparer<T> _comparer;
    private T? _value;

    public StorageProperty(string key, IPropertyStorage storage, IEqualityComparer<T>? comparer = null)
    {
        _key = Guard.ArgumentNotNullOrEmpty(key);
        _storage = Guard.ArgumentNotNull(storage);
        _comparer = comparer ?? EqualityComparer<T>.Default;
        HasValue = storage.TryGetValue(key, out _value);
    }

    public bool HasValue { get; private set; }

    public T? Value
    {
        get
        {
            lock (_gate)
                return _value;
        }
        set
        {
            lock (_gate)
            {
                // Equality counts only once a value is set: assigning 0 to an unset int property
                // still stores it.
                if (HasValue && _comparer.Equals(_value, value))
                    return;

                (_value, HasValue) = (value, true);
                // Must precede SetValue, which in a JSON storage casts each member on the path to
                // an object and would throw.
                ClearPathTo(_key);
                _storage.SetValue(_key, value);
                _storage.Save();
            }
        }
    }

    public bool Reset()
    {
        lock (_gate)
        {
            if (!HasValue)
                return false;

            (_value, HasValue) = (default, false);
            if (_storage.Remove(_key))
                _storage.Save();

            return true;
        }
    }

    /// <summary>Removes a member that a damaged file holds where the key needs an object.</summary>
    private void ClearPathTo(string key)
    {
        try
        {
            _storage.Contains(key);
        }
        catch (InvalidCastException)
        {
            // With "a" holding 5, "a.b.c" fails, then "a.b" fails, then "a" passes and is removed.
            // The outer path is cleared first because Remove casts along it too.
            var parent = key[..key.TrimEnd('.').LastIndexOf('.')];
            ClearPathTo(parent);
            _storage.Remove(parent);
        }
    }
}
