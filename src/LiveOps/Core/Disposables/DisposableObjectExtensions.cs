namespace Orvane.LiveOps;

public static class DisposableObjectExtensions
{
    public static void ThrowIfDisposed(this IDisposableObject target) =>
        ObjectDisposedException.ThrowIf(Guard.ArgumentNotNull(target).IsDisposed, target);
}
