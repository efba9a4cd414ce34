/*
 * Checks that a failing action is run again after growing pauses until it succeeds, and that the
 * log gets one entry for each kind of failure. The stage's clock supplies the times, so the pauses
 * can be compared exactly.
 */
using Smudge.Engine;

namespace Smudge.Tests.Timing;

public sealed class RetryTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void FailuresAreTriedAgainLaterAndLaterUpToTheCeilingAndEachKindIsLoggedOnce()
    {
        var time = _stage.Runtime.Time;
        List<double> tries = [];
        var retry = time.Retry(() =>
        {
            // Counted before the switch, so the third try throws the program's fault, the ninth
            // the damage, and the tenth succeeds.
            tries.Add(time.Now);
            return tries.Count switch
            {
                3 => throw new InvalidOperationException("A fault of the program"),
                < 9 => throw new IOException("The host sent nothing"),
                9 => throw new InvalidDataException("The download is damaged"),
                _ => Task.CompletedTask,
            };
        }, pause: 2, ceiling: 30);

        _stage.WaitUntil(() => retry.IsCompleted, "the last try", seconds: 200);

        var pauses = tries.Zip(tries.Skip(1), (before, after) => Math.Round(after - before, 1));
        // Each pause doubles the last; 32 would follow 16, but the ceiling holds it at 30.
        Assert.Equal([2, 4, 8, 16, 30, 30, 30, 30, 30], pauses);
        var logged = _stage.Entries.ToList();
        Assert.Equal(["The host sent nothing", "A fault of the program", "The download is damaged"], logged.Select(entry => entry.Message));
        Assert.Equal([LogSeverity.Warning, LogSeverity.Error, LogSeverity.Warning], logged.Select(entry => entry.Severity));
        Assert.Equal([false, true, false], logged.Select(entry => entry.Exception is not null));
        _stage.TakeErrors();
    }
}
