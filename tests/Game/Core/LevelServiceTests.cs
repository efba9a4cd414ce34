/*
 * Pins down the hand-over to the next level: interstitial handlers receive a continuation, and the
 * next level starts when it is run. Each test subscribes small lambdas that write to a journal or
 * a counter, raises NextLevelCalled and checks what ran. The reset has to come before the next
 * level, and a handler that throws must not stop either.
 */
using Infrastructure;
using Smudge.Engine;

namespace Smudge.Tests.Core;

public sealed class LevelServiceTests
{
    /// <summary>
    /// Without a subscriber nobody can run the continuation, so the service has to go on by itself.
    /// The case 1, 2 runs it twice from one handler, and 2, 1 once from each of two handlers.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void TheNextLevelStartsExactlyOnceWhoeverRunsTheContinuation(int subscribers, int runsEach)
    {
        var levels = new LevelService();
        List<string> journal = [];
        levels.OnResetDataBetweenLevels += () => journal.Add("reset");
        levels.OnNextLevelCalled += () => journal.Add("next");
        for (var i = 0; i < subscribers; i++)
        {
            levels.OnNextLevelInterstitialCalled += proceed =>
            {
                for (var run = 0; run < runsEach; run++)
                    proceed();
            };
        }

        levels.NextLevelCalled(callInterstitial: true);

        Assert.Equal(["reset", "next"], journal);
    }

    [Fact]
    public void TheNextLevelWaitsForTheInterstitialToClose()
    {
        var levels = new LevelService();
        Action? close = null;
        var started = 0;
        levels.OnNextLevelInterstitialCalled += proceed => close = proceed;
        levels.OnNextLevelCalled += () => started++;

        levels.NextLevelCalled(callInterstitial: true);
        Assert.Equal(0, started);

        close!();
        // The handler has kept the continuation, so a late second call must find it already spent.
        close();
        Assert.Equal(1, started);
    }

    [Fact]
    public void AnInterstitialThatFailsStillLeadsOnToTheNextLevel()
    {
        var levels = new LevelService();
        List<LogEntry> logged = [];
        Log.Sink = logged.Add;
        List<string> journal = [];
        levels.OnNextLevelInterstitialCalled += _ => throw new InvalidOperationException("No ad today.");
        levels.OnResetDataBetweenLevels += () => journal.Add("reset");
        levels.OnNextLevelCalled += () => journal.Add("next");

        levels.NextLevelCalled(callInterstitial: true);

        Assert.Equal(["reset", "next"], journal);
        Assert.Equal("No ad today.", Assert.Single(logged).Message);
    }
}
