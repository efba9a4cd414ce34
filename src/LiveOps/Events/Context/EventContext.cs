/*
 * Looks for a service among the event's own and asks the module's context only when that gives
 * null, so an event can replace a module's service for itself. The module name, events and modules
 * come straight from the parent.
 */
namespace Orvane.LiveOps.Events.Context;

/// <summary>Holds one event's own services, in front of its module's.</summary>
public sealed class EventContext(IEventModuleContext parent) : ExecuteContext, IEventContext
{
    private readonly IEventModuleContext _parent = Guard.ArgumentNotNull(parent);

    public string ModuleName => _parent.ModuleName;

    public IEnumerable<IEvent> GetEvents()
    {
        // Disposing this context ends access through it, even while the parent is still in use.
        ThrowIfDisposed();
        return _parent.GetEvents();
    }

    public IReadOnlyList<ILiveOpsModule> GetModules()
    {
        ThrowIfDisposed();
        return _parent.GetModules();
    }

    public override T? GetService<T>() where T : default => base.GetService<T>() ?? _parent.GetService<T>();

    public override string ToString() => $"{nameof(EventContext)}( {_parent} )";
}
