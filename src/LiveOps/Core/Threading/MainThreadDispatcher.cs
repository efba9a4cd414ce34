namespace Orvane.LiveOps.Threading;

/// <summary>Runs an action at once on the main thread, and from any other thread in one of the next frames.</summary>
public sealed class MainThreadDispatcher : IMainThreadDispatcher
{
    private const int MaxActionsPerFrame = 10;

    private static readonly object Gate = new();
    private static readonly Queue<QueueEntry> Queue = new();

    // Null while no game runs: there is then nothing to dispatch to.
    private static volatile Thread? _mainThread;

    /// <summary>The load-time hook. The calling thread is the main thread until the game quits.</summary>
    public static void Initialize(Runtime runtime)
    {
        _mainThread = Thread.CurrentThread;
        runtime.Updating += Drain;
        runtime.Quitting += OnApplicationQuitting;
    }

    public void Send(Action<object?> action, object? state)
    {
        Guard.ArgumentNotNull(action);
        if (Thread.CurrentThread == _mainThread)
        {
            action.InvokeLogged(state);
            return;
        }

        using var done = new ManualResetEvent(false);
        lock (Gate)
        {
            if (_mainThread is null)
                return;

            Queue.Enqueue(new QueueEntry(action, state, done));
        }

        done.WaitOne();
    }

    private static void Drain()
    {
        for (var i = 0; i < MaxActionsPerFrame && TryDequeue(out var entry); i++)
        {
            entry.Action.InvokeLogged(entry.State);
            entry.Done.Set();
        }
    }

    private static void OnApplicationQuitting()
    {
        lock (Gate)
            _mainThread = null;

        // These never run, but their senders must not wait for ever.
        while (TryDequeue(out var entry))
            entry.Done.Set();
    }

    private static bool TryDequeue(out QueueEntry entry)
    {
        lock (Gate)
            return Queue.TryDequeue(out entry);
    }

    private readonly record struct QueueEntry(Action<object?> Action, object? State, EventWaitHandle Done);
}
