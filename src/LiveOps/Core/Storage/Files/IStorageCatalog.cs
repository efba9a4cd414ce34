namespace Orvane.LiveOps.Storage.Files;

/// <summary>Hands out files by name. A name that would lead outside the catalog is refused.</summary>
public interface IStorageCatalog
{
    IStorageFile GetFile(string name);
}
