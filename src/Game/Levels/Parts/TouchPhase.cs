/*
 * Gives the stage of a touch that Erase and CheckWin receive.
 */
namespace Infrastructure;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
