namespace Smudge.Engine.Tests;

public sealed class FrameTimesTests
{
    [Fact]
    public void PercentilesCoverOnlyTheLatestFrames()
    {
        var times = new FrameTimes(kept: 100);
        Assert.Equal(0, times.Percentile(0.99));

        // A slow start that has scrolled out of what is kept, then 1 ms to 100 ms in a shuffled order.
        for (var i = 0; i < 50; i++)
            times.Add(TimeSpan.FromSeconds(1));

        foreach (var ms in Enumerable.Range(1, 100).OrderBy(ms => ms * 37 % 101))
            times.Add(TimeSpan.FromMilliseconds(ms));

        Assert.Equal(100, times.Count);
        Assert.Equal(50, times.Percentile(0.5));
        Assert.Equal(99, times.Percentile(0.99));
        Assert.Equal(100, times.Percentile(1));
        Assert.Contains("half took 50.0 ms or less, and 99 % took 99.0 ms or less", times.ToString(), StringComparison.Ordinal);
    }
}
