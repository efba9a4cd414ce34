namespace Smudge.Tests;

/// <summary>The operations that a <see cref="FailingDisk"/> can refuse.</summary>
public enum DiskOperation
{
    Create,
    Write,
    Flush,
    Rename,
    MoveToFallback,
    Delete,
    Read,
}
