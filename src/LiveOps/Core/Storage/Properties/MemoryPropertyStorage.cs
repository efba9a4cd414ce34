/*
 * Keeps values in a dictionary as the very objects that were set, with no conversion, lock or
 * file.
 */
namespace Orvane.LiveOps.Storage.Properties;

/// <summary>A storage that persists nothing and takes its keys as they are.</summary>
public sealed class MemoryPropertyStorage : IPropertyStorage
{
    private readonly Dictionary<string, object?> _storage = [];

    public bool Contains(string key) => _storage.ContainsKey(Guard.ArgumentNotNullOrEmpty(key));

    public object? GetValue(string key, Type type)
    {
        Guard.ArgumentNotNull(type);
        if (!_storage.TryGetValue(Guard.ArgumentNotNullOrEmpty(key), out var value))
            throw new KeyNotFoundException(key);

        // A key set to null still exists: it reads as null for string or int?, and throws for int.
        if (value is null)
            return type.IsNullableType() ? null : throw new InvalidCastException("Cannot cast null to non-nullable type.");

        // Nothing is converted: a stored int 5 asked for as a long throws.
        return type.IsInstanceOfType(value) ? value : throw new InvalidCastException($"Cannot cast {value.GetType()} to {type}.");
    }

    /// <summary>
    /// Null is kept as a value, so Contains then returns true, whereas JsonPropertyStorage removes
    /// the key.
    /// </summary>
    public void SetValue(string key, object? value) => _storage[Guard.ArgumentNotNullOrEmpty(key)] = value;

    public bool Remove(string key) => _storage.Remove(Guard.ArgumentNotNullOrEmpty(key));

    public void Clear() => _storage.Clear();

    public void Save() { }
}
