using System.Collections.Concurrent;

namespace Smudge.Engine;

/// <summary>
/// The file operations that stored files are made of. Every save and every read of a stored file goes through the
/// running game's disk, so that a test can put one in its place that fails.
/// </summary>
public class Disk
{
    private readonly ConcurrentDictionary<string, byte> _unread = new();

    public static Disk Real { get; } = new();

    /// <summary>The running game's disk, or the real one where no game runs.</summary>
    public static Disk Current => Runtime.Active?.Host.Disk ?? Real;

    /// <summary>A new file, never one that is there already, nor what a link in its place points at.</summary>
    public virtual Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public virtual void Write(Stream stream, ReadOnlySpan<byte> content) => stream.Write(content);

    public virtual void Flush(Stream stream) => ((FileStream)stream).Flush(flushToDisk: true);

    /// <summary>Moves a file over another in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Keeps what a file holds now under another name, before it is replaced.</summary>
    public virtual void Replace(string path, string fallbackPath) => File.Move(path, fallbackPath, overwrite: true);

    /// <summary>Removes a file, or the link in its place and not what it points at.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Notes a file the disk would not give up, which therefore is not overwritten until it has been read.</summary>
    internal void NoteUnread(string path, bool unread)
    {
        if (unread)
            _unread[Path.GetFullPath(path)] = 0;
        else
            _unread.TryRemove(Path.GetFullPath(path), out _);
    }

    internal bool IsUnread(string path) => _unread.ContainsKey(Path.GetFullPath(path));
}
