namespace Orvane.LiveOps.Storage.Files;

/// <summary>A file that is read and written as a stream.</summary>
public interface IStorageFile : IStorageObject
{
    void Delete();

    Stream Read();

    /// <summary>What is written replaces the file's content in one step, when the stream is disposed.</summary>
    Stream Write();
}
