namespace Smudge.Engine;

/// <summary>
/// Logs the first of a run of failures to store something and none of the rest, since a disk that refuses a store refuses
/// every retry alike. The run ends when a store succeeds. Safe to share between threads.
/// </summary>
public sealed class FailureReport
{
    private int _failing;

    public bool IsFailing => Volatile.Read(ref _failing) == 1;

    /// <returns>Whether it is the first of a run, and so was logged.</returns>
    public bool Failed(LogSeverity usual, string message)
    {
        var first = Interlocked.Exchange(ref _failing, 1) == 0;
        if (first)
            Log.StoreFailure(usual, message);
        return first;
    }

    public void Succeeded() => Volatile.Write(ref _failing, 0);
}
