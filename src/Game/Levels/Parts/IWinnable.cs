namespace Infrastructure;

/// <summary>A part of a level that must be complete for the level to be won.</summary>
public interface IWinnable
{
    bool WinAvailable { get; set; }

    bool IsCompleted { get; }

    void CheckWin(TouchPhase touchPhase, bool attemptBlocked);

    void ActivateWinResult();
}
