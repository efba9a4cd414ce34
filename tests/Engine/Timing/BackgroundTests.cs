/*
 * Checks that Settle, on a background that makes frames wait for their jobs, throws once a job
 * outlasts Patience, and that the message names the class that started it.
 */
using Smudge.Engine;

namespace Smudge.Tests.Timing;

public sealed class BackgroundTests
{
    [Fact]
    public void AHeadlessFrameGivesUpOnAStuckJobAndSaysWhose()
    {
        using var stuck = new ManualResetEventSlim();
        using var background = new Background(framesWait: true) { Patience = TimeSpan.FromMilliseconds(100) };
        var job = background.Run(() => stuck.Wait(Timeout.Infinite));

        var error = Assert.Throws<TimeoutException>(background.Settle);

        Assert.Equal("A background job of BackgroundTests has run for more than 0.1 s without ending or waiting on the outside world.", error.Message);
        Assert.False(job.IsCompleted);
        // Lets the blocked job end.
        stuck.Set();
    }
}
