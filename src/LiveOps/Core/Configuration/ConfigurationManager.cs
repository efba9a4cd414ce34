/*
 * Passes reads to the loader and holds no section itself, so a value is as fresh as what the
 * loader returns.
 */
namespace Orvane.LiveOps.Configuration;

/// <summary>Reads whole sections: the key is the section's name.</summary>
public sealed class ConfigurationManager(IConfigurationSectionLoader loader) : IConfigurationManager
{
    private readonly IConfigurationSectionLoader _loader = Guard.ArgumentNotNull(loader);

    public object? GetValue(string key, Type type)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        Guard.ArgumentNotNull(type);
        return GetSection(key).ToObject(type);
    }

    /// <summary>
    /// A loader that returns null for a missing section is brought into line with the rule that a
    /// missing key throws.
    /// </summary>
    public IConfigurationSection GetSection(string key) =>
        _loader.Load(Guard.ArgumentNotNullOrEmpty(key)) ?? throw new KeyNotFoundException(key);
}
