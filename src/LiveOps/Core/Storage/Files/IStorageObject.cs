namespace Orvane.LiveOps.Storage.Files;

/// <summary>A file or folder, which need not exist.</summary>
public interface IStorageObject
{
    bool Exists { get; }

    string FullName { get; }
}
