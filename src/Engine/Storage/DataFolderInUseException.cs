/*
 * DataFolderLock throws this when opening the lock file reports another holder.
 */
namespace Smudge.Engine;

public sealed class DataFolderInUseException(string folder)
    : Exception($"Another running copy is using the data folder {folder}.");
