namespace Orvane.LiveOps.Storage.Files;

/// <summary>The files under one folder.</summary>
public sealed class FilesStorage(IStorageDirectory root) : IFilesStorage
{
    private readonly IStorageDirectory _root = Guard.ArgumentNotNull(root);

    /// <summary>Creates the folder when it is missing.</summary>
    public static FilesStorage Create(string path) =>
        new(new StorageDirectory(Directory.CreateDirectory(Guard.ArgumentNotNullOrEmpty(path))));

    public IStorageFile GetFile(string name) => _root.GetFile(name);
}
