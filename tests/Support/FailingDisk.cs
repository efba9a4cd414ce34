using Smudge.Engine;

namespace Smudge.Tests;

/// <summary>The real disk, but for one chosen operation, which fails with a chosen error for as long as it is set.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>Every error it raises says this, so that a report of one can be told from any other fault.</summary>
    public const string Mark = "(refused by the test)";

    public (DiskOperation Operation, DiskError Error)? Failing { get; set; }

    /// <summary>How many operations it has refused.</summary>
    public int Refused { get; private set; }

    public override Stream Create(string path)
    {
        Check(DiskOperation.Create, path);
        return base.Create(path);
    }

    /// <summary>A refused write gets half of its bytes onto the disk first, as a disk that fills up does.</summary>
    public override void Write(Stream stream, ReadOnlySpan<byte> content)
    {
        if (Failing?.Operation == DiskOperation.Write)
            base.Write(stream, content[..(content.Length / 2)]);
        Check(DiskOperation.Write, ((FileStream)stream).Name);
        base.Write(stream, content);
    }

    public override void Flush(Stream stream)
    {
        Check(DiskOperation.Flush, ((FileStream)stream).Name);
        base.Flush(stream);
    }

    public override void Rename(string from, string to)
    {
        Check(DiskOperation.Rename, to);
        base.Rename(from, to);
    }

    public override void Replace(string path, string fallbackPath)
    {
        Check(DiskOperation.Replace, fallbackPath);
        base.Replace(path, fallbackPath);
    }

    public override void Delete(string path)
    {
        Check(DiskOperation.Delete, path);
        base.Delete(path);
    }

    public override Stream Append(string path)
    {
        Check(DiskOperation.Create, path);
        return base.Append(path);
    }

    public override void CreateFolder(string path)
    {
        Check(DiskOperation.Create, path);
        base.CreateFolder(path);
    }

    public override void MoveAside(string path, string aside)
    {
        Check(DiskOperation.Rename, aside);
        base.MoveAside(path, aside);
    }

    public override void DeleteFolder(string path)
    {
        Check(DiskOperation.Delete, path);
        base.DeleteFolder(path);
    }

    public override byte[] Read(string path, int maxBytes)
    {
        Check(DiskOperation.Read, path);
        return base.Read(path, maxBytes);
    }

    private void Check(DiskOperation operation, string path)
    {
        if (Failing is not var (failing, error) || failing != operation)
            return;

        Refused++;
        throw error switch
        {
            DiskError.Full => new IOException($"No space left on device {Mark}: '{path}'", 28),
            DiskError.ReadOnly => new IOException($"Read-only file system {Mark}: '{path}'", 30),
            DiskError.FolderInTheWay => new IOException($"Is a directory {Mark}: '{path}'", 21),
            _ => new UnauthorizedAccessException($"Access to the path '{path}' is denied {Mark}."),
        };
    }
}
