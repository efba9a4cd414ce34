namespace Orvane.LiveOps.Storage.Files;

/// <summary>A file on disk. A crash while it is written leaves the old content.</summary>
public sealed class StorageFile(FileInfo fileInfo) : IStorageFile
{
    public string FullName { get; } = Guard.ArgumentNotNull(fileInfo).FullName;

    /// <summary>A folder in the file's place counts, so that it is read, found unreadable and set aside.</summary>
    public bool Exists => Path.Exists(FullName);

    public void Delete()
    {
        var disk = Disk.Current;
        if (disk.IsFile(FullName))
            disk.Delete(FullName);
    }

    public Stream Read() => new MemoryStream(SafeFile.Read(FullName), writable: false);

    public void Write(ReadOnlySpan<byte> content) => SafeFile.ReplaceState(FullName, content);

    public void SetAside() => SafeFile.SetAside(FullName);
}
