namespace Smudge.Engine;

/// <summary>Runs disk, network and decoding work off the main thread. Its tasks complete in a later frame.</summary>
public sealed class Background(bool framesWait) : IDisposable
{
    private readonly CancellationTokenSource _quit = new();
    private readonly List<(Task Work, Action Deliver)> _jobs = [];

    public Task<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    /// <param name="work">Is given a token that is cancelled when the game quits.</param>
    public Task<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        var token = _quit.Token;
        var running = Task.Run(() => work(token), CancellationToken.None);
        var delivered = new TaskCompletionSource<T>();
        _jobs.Add((running, () => delivered.SetFromTask(running)));
        return delivered.Task;
    }

    /// <summary>Cancels what is running and gives it a moment to end, so that nothing writes to the data folder afterwards.</summary>
    public void Dispose()
    {
        _quit.Cancel();
        Task.WaitAny([Task.WhenAll(_jobs.Select(job => job.Work))], TimeSpan.FromSeconds(2));
    }

    internal void Settle()
    {
        // Jobs that a delivery starts are left for the next frame.
        for (int i = 0, left = _jobs.Count; left > 0; left--)
        {
            var (work, deliver) = _jobs[i];
            if (framesWait)
                Task.WaitAny(work);

            if (work.IsCompleted)
            {
                _jobs.RemoveAt(i);
                deliver();
            }
            else
            {
                i++;
            }
        }
    }
}
