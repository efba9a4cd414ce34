namespace Orvane.LiveOps.Storage.Files;

/// <summary>A folder.</summary>
public interface IStorageDirectory : IStorageObject, IStorageCatalog;
