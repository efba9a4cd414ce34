namespace Orvane.LiveOps.Storage.Files;

/// <summary>A file on disk. A crash while it is written leaves the old content.</summary>
public sealed class StorageFile(FileInfo fileInfo) : IStorageFile
{
    public string FullName { get; } = Guard.ArgumentNotNull(fileInfo).FullName;

    public bool Exists => File.Exists(FullName);

    public void Delete()
    {
        if (Exists)
            File.Delete(FullName);
    }

    public Stream Read() => File.OpenRead(FullName);

    public Stream Write() => new ReplacingStream(FullName);

    private sealed class ReplacingStream(string path) : MemoryStream
    {
        protected override void Dispose(bool disposing)
        {
            var wasOpen = CanWrite;
            base.Dispose(disposing);
            if (wasOpen)
                SafeFile.Replace(path, ToArray());
        }
    }
}
