namespace Orvane.LiveOps.Storage.Files;

/// <summary>The files under one folder.</summary>
public sealed class FilesStorage(IStorageDirectory root) : IFilesStorage
{
    private readonly IStorageDirectory _root = Guard.ArgumentNotNull(root);

    /// <summary>
    /// Creates the folder when it is missing. One that cannot be made is no failure here: reading it finds nothing, and each
    /// write reports its own error to its caller.
    /// </summary>
    public static FilesStorage Create(string path)
    {
        var folder = new DirectoryInfo(Guard.ArgumentNotNullOrEmpty(path));
        try
        {
            Disk.Current.CreateFolder(folder.FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return new(new StorageDirectory(folder));
    }

    public IStorageFile GetFile(string name) => _root.GetFile(name);
}
