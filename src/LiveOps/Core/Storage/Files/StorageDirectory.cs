namespace Orvane.LiveOps.Storage.Files;

/// <summary>A folder on disk.</summary>
public sealed class StorageDirectory(DirectoryInfo directoryInfo) : IStorageDirectory
{
    public string FullName { get; } = Guard.ArgumentNotNull(directoryInfo).FullName;

    public bool Exists => Directory.Exists(FullName);

    public IStorageFile GetFile(string name)
    {
        // Names hold identifiers from the remote configuration.
        if (Path.IsPathRooted(Guard.ArgumentNotNullOrEmpty(name)) || name.Split('/', '\\').Contains(".."))
            throw new ArgumentException($"The file name '{name}' leads outside its folder.", nameof(name));

        return new StorageFile(new FileInfo(Path.Join(FullName, name)));
    }
}
