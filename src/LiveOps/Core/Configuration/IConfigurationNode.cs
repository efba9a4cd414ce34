namespace Orvane.LiveOps.Configuration;

/// <summary>Configuration that can be read by key. A missing key raises <see cref="KeyNotFoundException"/>.</summary>
public interface IConfigurationNode
{
    object? GetValue(string key, Type type);
}
