/*
 * Wraps actions in the object-typed form the dispatcher takes, checking for null first so that the
 * mistake reaches the caller instead of the log.
 */
namespace Orvane.LiveOps.Threading;

/// <summary>Sends actions without a state, or with a typed one.</summary>
public static class MainThreadDispatcherExtensions
{
    public static void Send(this IMainThreadDispatcher dispatcher, Action action)
    {
        Guard.ArgumentNotNull(action);
        Guard.ArgumentNotNull(dispatcher).Send(_ => action(), null);
    }

    public static void Send<T>(this IMainThreadDispatcher dispatcher, Action<T> action, T state)
    {
        Guard.ArgumentNotNull(action);
        // A value-type state is boxed for the trip and unboxed to the same T.
        Guard.ArgumentNotNull(dispatcher).Send(boxed => action((T)boxed!), state);
    }
}
