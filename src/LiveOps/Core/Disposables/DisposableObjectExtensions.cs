namespace Orvane.LiveOps;

/// <summary>The check that an object is still usable.</summary>
public static class DisposableObjectExtensions
{
    public static void ThrowIfDisposed(this IDisposableObject target) =>
        ObjectDisposedException.ThrowIf(Guard.ArgumentNotNull(target).IsDisposed, target);
}
