namespace Orvane.LiveOps;

/// <summary>Makes small disposables.</summary>
public static class Disposable
{
    public static IDisposable Empty => EmptyDisposable.Instance;

    /// <summary>Calls <paramref name="action"/> on the first disposal.</summary>
    public static IDisposable Create<T>(Action<T> action, T state) => new ActionDisposable<T>(action, state);
}
