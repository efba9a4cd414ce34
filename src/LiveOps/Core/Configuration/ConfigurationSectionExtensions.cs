namespace Orvane.LiveOps.Configuration;

public static class ConfigurationSectionExtensions
{
    public static T? GetValue<T>(this IConfigurationNode node, string key) =>
        Guard.ArgumentNotNull(node).GetValue(Guard.ArgumentNotNullOrEmpty(key), typeof(T)) is { } value ? (T)value : default;
}
