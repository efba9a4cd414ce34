namespace Orvane.LiveOps.Configuration;

/// <summary>Finds a section by its key.</summary>
public interface IConfigurationSectionLoader
{
    IConfigurationSection? Load(string key);
}
