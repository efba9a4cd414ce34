namespace Smudge.Engine;

/// <summary>The folder could be written, but its lock could not be taken: a second copy could then write over the first.</summary>
public sealed class DataFolderLockException(string lockFile, string reason)
    : Exception($"The lock file {lockFile} cannot be taken, so the data folder is not used: {reason}");
