namespace Orvane.LiveOps.Storage.Files;

/// <summary>A file that is read as a stream and written whole.</summary>
public interface IStorageFile : IStorageObject
{
    void Delete();

    Stream Read();

    /// <summary>Replaces the file's content in one step: a failure at any moment leaves the old content.</summary>
    void Write(ReadOnlySpan<byte> content);

    /// <summary>Moves a file that cannot be read out of the way, so that what it held is kept, not written over.</summary>
    void SetAside();
}
