/*
 * Disposes its items from first to last and skips null entries.
 */
namespace Orvane.LiveOps;

/// <summary>Disposes a fixed list of disposables, in order.</summary>
public sealed class StableCompositeDisposable : DisposableObject
{
    private readonly IDisposable?[] _disposables;

    private StableCompositeDisposable(IDisposable?[] disposables) => _disposables = disposables;

    /// <summary>
    /// The array is kept, not copied, so a caller that passes its own must not change it
    /// afterwards. An empty one needs no new object.
    /// </summary>
    public static IDisposable Create(params IDisposable?[] disposables) =>
        Guard.ArgumentNotNull(disposables).Length == 0 ? Disposable.Empty : new StableCompositeDisposable(disposables);

    protected override void DisposeManagedResources()
    {
        foreach (var item in _disposables)
            item?.Dispose();
    }
}
