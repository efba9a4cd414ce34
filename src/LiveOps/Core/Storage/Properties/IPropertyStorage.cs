namespace Orvane.LiveOps.Storage.Properties;

/// <summary>A handful of small values by key. Changes stay in memory until <see cref="Save"/>.</summary>
public interface IPropertyStorage
{
    bool Contains(string key);

    /// <exception cref="KeyNotFoundException">Nothing is stored under the key.</exception>
    object? GetValue(string key, Type type);

    void SetValue(string key, object? value);

    bool Remove(string key);

    void Clear();

    void Save();
}
