/*
 * Each new context decides afresh whether the items are shown, applies that and listens to their
 * lifecycle. When other code switches an item, the listener switches it back.
 */
using Orvane.LiveOps.Lifecycle;

namespace Orvane.LiveOps.UI;

/// <summary>Shows entities only in a game that has avatars, or only in one that has none, and keeps them so.</summary>
public sealed class AvatarSupportedContent : UIComponent
{
    private readonly SerialDisposable _subscription = new();

    [Authored] private Entity[] _items = [];
    [Authored] private bool _inverse;

    private bool _targetValue;

    protected override void OnInitialize(IUIContext context)
    {
        // A missing avatar service counts as no avatars: the items are then hidden, or shown if
        // inverse is set.
        _targetValue = _inverse ^ (context.GetService<IPlayerAvatarService>()?.IsAvatarSupported ?? false);
        var subscriptions = new CompositeDisposable();
        // Replacing the old set ends the listeners from an earlier context.
        _subscription.Disposable = subscriptions;
        foreach (var item in _items)
        {
            item.SetActive(_targetValue);
            item.ListenLifecycle(OnEntityLifecycleEventReceived).AddTo(subscriptions);
        }
    }

    protected override void DisposeManagedResources() => _subscription.Dispose();

    private void OnEntityLifecycleEventReceived(Entity entity, EntityLifecycleEvent step)
    {
        // The comparison ends the recursion, since SetActive can raise a further event.
        if (step is EntityLifecycleEvent.Enabled or EntityLifecycleEvent.Disabled && entity.IsActive != _targetValue)
            entity.SetActive(_targetValue);
    }
}
