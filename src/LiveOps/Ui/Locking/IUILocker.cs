namespace Orvane.LiveOps.UI;

/// <summary>Blocks the input over a layout while anybody holds a lock.</summary>
public interface IUILocker
{
    bool IsLocked();

    /// <returns>What releases this lock, and no other.</returns>
    IDisposable Lock();
}
