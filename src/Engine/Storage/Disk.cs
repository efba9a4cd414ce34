using System.Collections.Concurrent;

namespace Smudge.Engine;

/// <summary>
/// The file operations that stored files are made of. Every save and every read of a stored file goes through the
/// running game's disk, so that a test can put one in its place that fails.
/// </summary>
public class Disk
{
    // What this disk has been told, for the run that uses it: each host has a disk of its own.
    private readonly ConcurrentDictionary<string, string> _unread = new();
    private readonly ConcurrentDictionary<string, FailureReport> _fallbacks = new();
    private readonly ConcurrentDictionary<string, FailureReport> _reads = new();

    private static Disk Idle { get; } = new();

    /// <summary>The running game's disk, or a real one where no game runs.</summary>
    public static Disk Current => Runtime.Active?.Host.Disk ?? Idle;

    /// <summary>A new file, never one that is there already, nor what a link in its place points at.</summary>
    public virtual Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public virtual void Write(Stream stream, ReadOnlySpan<byte> content) => stream.Write(content);

    public virtual void Flush(Stream stream) => ((FileStream)stream).Flush(flushToDisk: true);

    /// <summary>Moves a file over another in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Keeps what a file holds now under the name of its fallback, before it is replaced: a rename like any other.</summary>
    public virtual void MoveToFallback(string path, string fallbackPath) => Rename(path, fallbackPath);

    /// <summary>Removes a file, or the link in its place and not what it points at.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>A file to add to at its end, made when it is missing; unbuffered, so that the last lines before a crash are there.</summary>
    /// <exception cref="IOException">A link, which would have the lines written anywhere, or something other than a file.</exception>
    public virtual Stream Append(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{path} is a link, which is not followed.");
        if (FileKind.WhyNotAFile(path) is { } why)
            throw new IOException($"{path} {why}.");

        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Moves a file or a folder out of the way, to a name that nothing holds.</summary>
    public virtual void MoveAside(string path, string aside)
    {
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Removes a folder and everything in it.</summary>
    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public bool IsFile(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>The folders directly inside a folder.</summary>
    public string[] Folders(string path) => Directory.GetDirectories(path);

    /// <summary>The bytes of a regular file, or of a link to one, refused without a wait when anything else is there.</summary>
    /// <param name="maxBytes">More than the file should ever hold: a larger one is refused once that much has been read.</param>
    /// <exception cref="InvalidDataException">A folder, pipe, socket or device in its place, or more than maxBytes.</exception>
    public virtual byte[] Read(string path, int maxBytes)
    {
        if (FileKind.WhyNotAFile(path) is { } why)
            throw new InvalidDataException($"{path} {why}.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new MemoryStream();
        var chunk = new byte[1 << 16];
        int read;
        while (content.Length <= maxBytes && (read = stream.Read(chunk, 0, chunk.Length)) > 0)
            content.Write(chunk, 0, read);

        return content.Length <= maxBytes
            ? content.ToArray()
            : throw new InvalidDataException($"{path} holds more than {maxBytes} bytes, far more than is ever stored there.");
    }

    /// <summary>Notes a file the disk would not give up, which therefore is not overwritten until it has been read.</summary>
    /// <param name="why">Why it could not be read; null once it has been.</param>
    internal void NoteUnread(string path, string? why)
    {
        if (why is not null)
            _unread[Path.GetFullPath(path)] = why;
        else
            _unread.TryRemove(Path.GetFullPath(path), out _);
    }

    /// <summary>How keeping a fallback has gone lately.</summary>
    internal FailureReport Keeping(string fallbackPath) => _fallbacks.GetOrAdd(fallbackPath, _ => new FailureReport());

    /// <summary>How reading a stored file, or another stored thing of that name, has gone lately.</summary>
    internal FailureReport Reading(string name) => _reads.GetOrAdd(name, _ => new FailureReport());

    /// <returns>Why the file could not be read, or null where nothing stands in the way of writing it.</returns>
    internal string? WhyUnread(string path) => _unread.GetValueOrDefault(Path.GetFullPath(path));
}
