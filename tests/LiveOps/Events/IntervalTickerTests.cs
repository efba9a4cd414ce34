/*
 * Checks on the engine's clock that the interval ticker runs only while a request for updates is
 * open.
 */
namespace Smudge.Tests;

public sealed class IntervalTickerTests
{
    [Fact]
    public void ItTicksAtOnceAndThenAtItsIntervalWhileAnyRequestIsOpen()
    {
        using var stage = new TestStage();
        var ticker = IntervalEventTicker.Create(5);
        var ticks = 0;
        ticker.Subscribe(EventTickerListener.Create(() => ticks++));
        int TicksAfter(float seconds)
        {
            stage.Wait(seconds);
            return ticks;
        }

        Assert.Equal(0, TicksAfter(6));
        var (one, other) = (ticker.RequestUpdates(), ticker.RequestUpdates());
        // The first tick comes at once. At 4.6 seconds the second is not yet due, and at 5.6 it
        // has come, although one request is closed by then.
        Assert.Equal((1, 1), (TicksAfter(0.1f), TicksAfter(4.5f)));
        one.Dispose();
        Assert.Equal(2, TicksAfter(1));
        other.Dispose();
        Assert.Equal(2, TicksAfter(10));

        ticker.Dispose();
        stage.Step();
        Assert.DoesNotContain(stage.Runtime.Scenes.Roots, root => root.Name == nameof(IntervalEventTicker));
    }
}
