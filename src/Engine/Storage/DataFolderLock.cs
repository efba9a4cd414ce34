namespace Smudge.Engine;

/// <summary>Keeps a second running copy out of a data folder. The system lifts the lock when its process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    // What a file held by someone else reports on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // Per run, as the log's sink is: it follows the run's flow onto its background work and no further.
    private static readonly AsyncLocal<bool> Unwritable = new();

    private readonly FileStream? _file;

    /// <summary>A folder that cannot be written is no obstacle: play goes on there, unsaved.</summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the folder.</exception>
    /// <exception cref="DataFolderLockException">The folder can be written, but its lock cannot be taken.</exception>
    public DataFolderLock(string folder)
    {
        var lockFile = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            // A pipe would hold the game before its window shows, until something wrote to it.
            if (FileKind.WhyNotAFile(lockFile) is { } why)
                throw new DataFolderLockException(lockFile, $"it {why}.");

            _file = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (CanWriteIn(folder))
                throw new DataFolderLockException(lockFile, error.Message);

            var why = File.Exists(folder) ? "it is a file, not a folder." : error.Message;
            Log.Warning($"The data folder {folder} cannot be written, so nothing is saved: {why}");
            Unwritable.Value = true;
        }
    }

    /// <summary>
    /// Whether the data folder in use was found not to be writable, and said so. A store that then fails has nothing new to
    /// tell, and tells it quietly.
    /// </summary>
    public static bool IsUnwritable => Unwritable.Value;

    public void Dispose()
    {
        _file?.Dispose();
        Unwritable.Value = false;
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $".probe-{Path.GetRandomFileName()}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            return false;
        }
    }
}
