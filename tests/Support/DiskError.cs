namespace Smudge.Tests;

/// <summary>How a <see cref="FailingDisk"/> refuses.</summary>
public enum DiskError
{
    Full,
    ReadOnly,
    FolderInTheWay,
    Permission,
}
