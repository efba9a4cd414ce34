using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Storage.Properties;

/// <summary>
/// Reads for which a value that is missing and one that cannot be read are the same: a stored value that is damaged, not
/// of the type asked for, or refused by the disk. A fault of the program is none of these, and reaches the caller.
/// </summary>
public static class PropertyStorageExtensions
{
    public static bool TryGetValue(this IPropertyStorage storage, string key, Type type, out object? value)
    {
        Guard.ArgumentNotNull(storage);
        Guard.ArgumentNotNullOrEmpty(key);
        Guard.ArgumentNotNull(type);
        value = null;
        try
        {
            if (!storage.Contains(key))
                return false;

            value = storage.GetValue(key, type);
            return true;
        }
        catch (Exception error) when (StoredRead.IsFailure(error) || error is InvalidCastException)
        {
            return false;
        }
    }

    public static bool TryGetValue<T>(this IPropertyStorage storage, string key, [NotNullWhen(true)] out T? value)
    {
        storage.TryGetValue(key, typeof(T), out var stored);
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public static object? GetValueOrDefault(
        this IPropertyStorage storage, string key, Type type, object? defaultValue, bool writeDefault = false) =>
        storage.TryGetValue(key, type, out var value) ? value : UseDefault(storage, key, defaultValue, writeDefault);

    public static T GetValueOrDefault<T>(this IPropertyStorage storage, string key, T defaultValue, bool writeDefault = false) =>
        storage.TryGetValue<T>(key, out var value) ? value : UseDefault(storage, key, defaultValue, writeDefault);

    public static IStorageProperty<T> CreateProperty<T>(this IPropertyStorage storage, string key) =>
        new StorageProperty<T>(key, storage);

    private static T UseDefault<T>(IPropertyStorage storage, string key, T value, bool write)
    {
        if (write)
        {
            storage.SetValue(key, value);
            storage.Save();
        }

        return value;
    }
}
