/*
 * Registers itself with UILayersManager when created, leaves it when destroyed, and holds layouts
 * by parenting their entities to its own. It keeps no list: the scene's hierarchy is the record of
 * what is on the layer.
 */
namespace Orvane.LiveOps.UI;

/// <summary>A layer whose layouts are its entity's children.</summary>
public abstract class UILayer : Component, IUILayer
{
    private IDisposable? _registration;

    public abstract string LayerName { get; }

    public void AddLayout(IUILayout layout) => EntityOf(layout).SetParent(Entity);

    public bool RemoveLayout(IUILayout layout)
    {
        // A layout that has been moved to another parent is left where it is.
        if (EntityOf(layout).Parent != Entity)
            return false;

        EntityOf(layout).SetParent(null);
        return true;
    }

    protected override void OnCreated() => _registration = UILayersManager.RegisterLayer(this);

    protected override void OnDestroyed() => _registration?.Dispose();

    private static Entity EntityOf(IUILayout layout) => (Guard.ArgumentNotNull(layout) as Component)?.Entity
        ?? throw new ArgumentException($"The layout is not inherited from {typeof(Component)}.", nameof(layout));
}
