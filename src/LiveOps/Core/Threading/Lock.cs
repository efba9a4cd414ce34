namespace Orvane.LiveOps.Threading;

/// <summary>A lock that throws when the thread that holds it tries to enter again.</summary>
public sealed class Lock
{
    private readonly object _gate = new();

    /// <summary>Holds the lock until the result is disposed, on the same thread.</summary>
    public IDisposable EnterScope()
    {
        if (Monitor.IsEntered(_gate))
        {
            var id = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException($"The current thread ({id}) is the same as the enter thread ({id}).");
        }

        Monitor.Enter(_gate);
        return Disposable.Create(Monitor.Exit, _gate);
    }
}
