using System.Text;

namespace Smudge.Engine;

/// <summary>
/// An append-only text file of bounded size: when it is full it becomes <c>name.previous.ext</c> and starts afresh.
/// Safe to share between threads.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _disposed;

    /// <summary>False when the disk refused the line. Nothing is thrown or logged, as the log itself is written here.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            if (_disposed)
                return false;

            try
            {
                StreamWithRoomFor(bytes.Length).Write(bytes);
                return true;
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Close();
        }
    }

    private FileStream StreamWithRoomFor(int byteCount)
    {
        _stream ??= Open();
        if (_stream.Position == 0 || _stream.Position + byteCount <= maxBytes)
            return _stream;

        Close();
        File.Move(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)), overwrite: true);
        return _stream = Open();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A link planted in the data folder would have the lines appended to a file anywhere.
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{path} is a link, which is not followed.");
        // A pipe would hold the game until something read it.
        if (FileKind.WhyNotAFile(path) is { } why)
            throw new IOException($"{path} {why}.");

        // Unbuffered, so that the last lines before a crash are there to read.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
