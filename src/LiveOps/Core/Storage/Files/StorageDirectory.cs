namespace Orvane.LiveOps.Storage.Files;

/// <summary>A folder on disk.</summary>
public sealed class StorageDirectory(DirectoryInfo directoryInfo) : IStorageDirectory
{
    public string FullName { get; } = Guard.ArgumentNotNull(directoryInfo).FullName;

    public bool Exists => Disk.Current.IsFolder(FullName);

    public IStorageFile GetFile(string name)
    {
        var path = Path.GetFullPath(Path.Join(FullName, Guard.ArgumentNotNullOrEmpty(name)));

        // Names hold identifiers from the remote configuration.
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..") || !path.StartsWith(Inside, StringComparison.Ordinal))
            throw new ArgumentException($"The file name '{name}' leads outside its folder.", nameof(name));

        return new StorageFile(new FileInfo(path));
    }

    /// <summary>What the path of every file inside the folder begins with.</summary>
    private string Inside => Path.EndsInDirectorySeparator(FullName) ? FullName : FullName + Path.DirectorySeparatorChar;
}
