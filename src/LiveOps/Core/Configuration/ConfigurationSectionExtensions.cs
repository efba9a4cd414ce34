/*
 * Adds a generic read in which a null value becomes the type's default, such as 0 for int.
 */
namespace Orvane.LiveOps.Configuration;

/// <summary>Typed reads of configuration.</summary>
public static class ConfigurationSectionExtensions
{
    public static T? GetValue<T>(this IConfigurationNode node, string key) =>
        Guard.ArgumentNotNull(node).GetValue(Guard.ArgumentNotNullOrEmpty(key), typeof(T)) is { } value ? (T)value : default;
}
