namespace Orvane.LiveOps.Threading;

/// <summary>Runs an action on the main thread and returns when it has run. Its failure is logged, not raised.</summary>
public interface IMainThreadDispatcher
{
    void Send(Action<object?> action, object? state);
}
