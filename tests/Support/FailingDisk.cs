using System.Collections.Concurrent;
using Smudge.Engine;

namespace Smudge.Tests;

/// <summary>The real disk, but for one chosen operation, which fails with a chosen error for as long as it is set.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>Every error it raises says this, so that a report of one can be told from any other fault.</summary>
    public const string Mark = "(refused by the test)";

    private readonly ConcurrentQueue<string> _refused = new();
    private readonly Lock _gate = new();
    private (DiskOperation Operation, DiskError Error)? _failing;

    /// <summary>Set by a test while the game saves from its own threads, which must see the change at once.</summary>
    public (DiskOperation Operation, DiskError Error)? Failing
    {
        get
        {
            lock (_gate)
                return _failing;
        }
        set
        {
            lock (_gate)
                _failing = value;
        }
    }

    /// <summary>The full path of each file or folder that it refused an operation on, once for each refusal.</summary>
    public IReadOnlyCollection<string> Refused => _refused;

    public override Stream Create(string path) => base.Create(Checked(DiskOperation.Create, path));

    /// <summary>A refused write gets half of its bytes onto the disk first, as a disk that fills up does.</summary>
    public override void Write(Stream stream, ReadOnlySpan<byte> content)
    {
        var failing = Failing;
        if (failing?.Operation == DiskOperation.Write)
            base.Write(stream, content[..(content.Length / 2)]);
        base.Write(Checked(failing, DiskOperation.Write, stream), content);
    }

    public override void Flush(Stream stream) => base.Flush(Checked(DiskOperation.Flush, stream));

    public override void Rename(string from, string to) => base.Rename(from, Checked(DiskOperation.Rename, to));

    public override void MoveToFallback(string path, string fallbackPath) =>
        base.MoveToFallback(path, Checked(DiskOperation.MoveToFallback, fallbackPath));

    public override void Delete(string path) => base.Delete(Checked(DiskOperation.Delete, path));

    public override Stream Append(string path) => base.Append(Checked(DiskOperation.Create, path));

    /// <summary>A folder that is there already is made by no one, so not even a full disk refuses it.</summary>
    public override void CreateFolder(string path) => base.CreateFolder(IsFolder(path) ? path : Checked(DiskOperation.Create, path));

    public override void MoveAside(string path, string aside) => base.MoveAside(path, Checked(DiskOperation.Rename, aside));

    public override void DeleteFolder(string path) => base.DeleteFolder(Checked(DiskOperation.Delete, path));

    public override byte[] Read(string path, int maxBytes) => base.Read(Checked(DiskOperation.Read, path), maxBytes);

    private Stream Checked(DiskOperation operation, Stream stream) => Checked(Failing, operation, stream);

    private Stream Checked((DiskOperation, DiskError)? failing, DiskOperation operation, Stream stream)
    {
        Checked(failing, operation, ((FileStream)stream).Name);
        return stream;
    }

    private string Checked(DiskOperation operation, string path) => Checked(Failing, operation, path);

    /// <returns>The path, when the operation is not the one refused.</returns>
    private string Checked((DiskOperation, DiskError)? failing, DiskOperation operation, string path)
    {
        if (failing is not var (refused, error) || refused != operation)
            return path;

        _refused.Enqueue(Path.GetFullPath(path));
        throw error switch
        {
            DiskError.Full => new IOException($"No space left on device {Mark}: '{path}'", 28),
            DiskError.ReadOnly => new IOException($"Read-only file system {Mark}: '{path}'", 30),
            DiskError.FolderInTheWay => new IOException($"Is a directory {Mark}: '{path}'", 21),
            _ => new UnauthorizedAccessException($"Access to the path '{path}' is denied {Mark}."),
        };
    }
}
