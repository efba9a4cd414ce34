/*
 * Checks that the pacer hands out 60 frames a second whatever the refresh rate, using a fake clock
 * that moves only when told to.
 */
using Microsoft.Extensions.Time.Testing;

namespace Smudge.Engine.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void SixtyFramesASecondAreDueOnAnyMonitor(double refreshRate)
    {
        var pacer = new FramePacer(_clock);
        var frames = 0;
        // A hundred seconds of refreshes, so about 6000 frames: at 24 Hz each refresh owes two or
        // three.
        for (var refresh = 0; refresh < 100 * refreshRate; refresh++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1 / refreshRate));
            frames += pacer.TakeDueFrames();
        }

        Assert.InRange(frames, 5999, 6002);
    }

    [Fact]
    public void AStallIsCaughtUpOnlySoFarAndThenForgotten()
    {
        var pacer = new FramePacer(_clock);
        _clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames());
        Assert.Equal(0, pacer.TakeDueFrames());
        // A whole frame remains, so nothing of the hour is still owed.
        Assert.Equal(1000 / 60.0, pacer.UntilNextFrame.TotalMilliseconds, precision: 2);
    }
}
