namespace Orvane.LiveOps.Storage.Properties;

/// <summary>Reads of a property that fall back on a default, and may store it.</summary>
public static class StoragePropertyExtensions
{
    public static bool TryGetValue<T>(this IStorageProperty<T> property, out T? value)
    {
        value = Guard.ArgumentNotNull(property).Value;
        return property.HasValue;
    }

    public static T GetValueOrDefault<T>(this IStorageProperty<T> property, T defaultValue) =>
        property.TryGetValue(out var value) ? value! : defaultValue;

    /// <summary>The value; a property without one first stores the default.</summary>
    public static T GetOrUpdateValue<T>(this IStorageProperty<T> property, T defaultValue) =>
        property.TryGetValue(out var value) ? value! : property.Value = defaultValue;
}
