namespace Orvane.LiveOps.Storage.Files;

/// <summary>The root of one feature's files.</summary>
public interface IFilesStorage : IStorageCatalog;
