/*
 * Passes the stored state to an action on the first disposal only.
 */
namespace Orvane.LiveOps;

internal sealed class ActionDisposable<T>(Action<T> action, T state) : DisposableObject
{
    private readonly Action<T> _action = Guard.ArgumentNotNull(action);

    protected override void DisposeManagedResources() => _action(state);
}
