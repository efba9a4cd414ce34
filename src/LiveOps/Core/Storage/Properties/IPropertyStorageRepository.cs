namespace Orvane.LiveOps.Storage.Properties;

/// <summary>Hands out one storage per name.</summary>
public interface IPropertyStorageRepository
{
    IPropertyStorage Get(string name);
}
