using System.Text;

namespace Smudge.Engine;

/// <summary>
/// An append-only text file of bounded size: when it is full it becomes <c>name.previous.ext</c> and starts afresh.
/// Safe to share between threads.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool disposed;

    /// <summary>False when the disk refused the line. Nothing is thrown or logged, as the log itself is written here.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (disposed)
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
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private FileStream StreamWithRoomFor(int byteCount)
    {
        stream ??= Open();
        if (stream.Position == 0 || stream.Position + byteCount <= maxBytes)
            return stream;

        Close();
        File.Move(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)), overwrite: true);
        return stream = Open();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Unbuffered, so that the last lines before a crash are there to read.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
