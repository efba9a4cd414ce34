namespace Smudge.Engine;

/// <summary>
/// Hands a host's presses and releases of the pointer's button to <see cref="Input"/>, one of each for every physical
/// click. A system may hand a quick click on twice: SDL on X11's XInput2 follows the press and release with a copy of both,
/// at the same point and within half a millisecond, which the game would take as a second click a frame or two later, on
/// whatever had opened under the pointer by then. A real double click comes tens of milliseconds after the first.
/// </summary>
public sealed class ClickCopyFilter(Input input)
{
    /// <summary>
    /// A press this soon after a release at the same point is a copy of that click. A system that stamps its events to the
    /// millisecond gives the copy the same stamp or the next; one that repeats the stamps of the first pair, an earlier one.
    /// </summary>
    public static readonly TimeSpan CopyWithin = TimeSpan.FromMilliseconds(2);

    // In screen pixels: a copy is at the very point, give or take the rounding of a system that counts in whole pixels.
    private const float SamePoint = 8;

    private (Vector2 Position, TimeSpan At)? _lastRelease;
    private bool _isCopyHeld;

    /// <param name="at">The system's stamp of the event, on any clock that does not jump.</param>
    public void Press(Vector2 position, TimeSpan at)
    {
        _isCopyHeld = _lastRelease is var (released, releasedAt)
            && at - releasedAt <= CopyWithin
            && Vector2.Distance(position, released) <= SamePoint;
        if (!_isCopyHeld)
            input.ReportPress(position);
    }

    public void Release(Vector2 position, TimeSpan at)
    {
        if (_isCopyHeld)
        {
            _isCopyHeld = false;
            return;
        }

        _lastRelease = (position, at);
        input.ReportRelease();
    }
}
