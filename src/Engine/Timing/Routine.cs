/*
 * Drives an iterator of waits as a stack: the routine on top advances until it yields a rest, and
 * once it finishes, the one below resumes within the same step. An empty stack, a destroyed owner
 * or an exception at any depth ends the whole routine.
 */
namespace Smudge.Engine;

/// <summary>The handle of a running routine. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private long _steppedInFrame = -1;
    private double _restsUntil;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Step(Time time)
    {
        // Routines.Start steps a routine at once, so without the frame check the regular pass
        // could advance it twice in one frame.
        if (_steppedInFrame == time.Frame || !time.HasReached(_restsUntil))
            return;

        _steppedInFrame = time.Frame;
        try
        {
            while (IsRunning && !Owner.IsDestroyed && _nesting.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _nesting.Pop();
                }
                else if (steps.Current.Inner is { } inner)
                {
                    _nesting.Push(inner);
                }
                else
                {
                    _restsUntil = time.Now + steps.Current.Duration;
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Stop();
    }
}
