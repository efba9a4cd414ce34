namespace Orvane.LiveOps;

/// <summary>Hands disposables to their owners.</summary>
public static class CompositeDisposableExtensions
{
    /// <summary>Hands the disposable to an owner and returns it.</summary>
    public static T AddTo<T>(this T disposable, ICollection<IDisposable> owner) where T : IDisposable
    {
        Guard.ArgumentNotNull(owner).Add(Guard.ArgumentNotNull(disposable));
        return disposable;
    }
}
