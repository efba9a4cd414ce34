namespace Smudge.Engine;

/// <summary>Tells a host that runs in real time when frames are due: 60 a second, whatever the monitor's rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the lost time is dropped, so the game neither races nor falls ever further behind.</summary>
    public const int MostFramesAtOnce = 6;

    private readonly long _start = clock.GetTimestamp();
    private long _framesTaken;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, _framesTaken - FramesElapsed) / Time.FramesPerSecond);

    private double FramesElapsed => clock.GetElapsedTime(_start).TotalSeconds * Time.FramesPerSecond;

    public int TakeDueFrames()
    {
        var due = (long)FramesElapsed + 1 - _framesTaken;
        _framesTaken += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
