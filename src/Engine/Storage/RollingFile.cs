using System.Text;

namespace Smudge.Engine;

/// <summary>
/// An append-only text file of bounded size: when it is full it becomes <c>name.previous.ext</c> and starts afresh.
/// Safe to share between threads.
/// </summary>
/// <param name="disk">The running game's, unless another is given.</param>
public sealed class RollingFile(string path, long maxBytes = 1 << 20, Disk? disk = null) : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Disk _disk = disk ?? Disk.Current;
    private Stream? _stream;
    private bool _disposed;

    /// <summary>False when the disk refused the line. Nothing is thrown or logged, as the log itself is written here.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            if (_disposed)
                return false;

            Stream? stream = null;
            long lineStart = 0;
            try
            {
                stream = StreamWithRoomFor(bytes.Length);
                lineStart = stream.Position;
                _disk.Write(stream, bytes);
                return true;
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                CutBack(stream, lineStart);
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

    private Stream StreamWithRoomFor(int byteCount)
    {
        _stream ??= Open();
        if (_stream.Position == 0 || _stream.Position + byteCount <= maxBytes)
            return _stream;

        Close();
        _disk.Rename(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)));
        return _stream = Open();
    }

    private Stream Open()
    {
        _disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return _disk.Append(path);
    }

    // A disk that fills up keeps part of a line; the next line must not run on from it.
    private static void CutBack(Stream? stream, long length)
    {
        try
        {
            stream?.SetLength(length);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // What the disk kept stays, and a reader of the file skips one broken line.
        }
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
