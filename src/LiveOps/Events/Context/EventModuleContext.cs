namespace Orvane.LiveOps.Events.Context;

/// <summary>Wraps a module's context so that the module itself answers for every type that it is.</summary>
public sealed class EventModuleContext(ILiveOpsEventModule module, IModuleContext parent) : DisposableObject, IEventModuleContext
{
    private readonly ILiveOpsEventModule _module = Guard.ArgumentNotNull(module);
    private readonly IModuleContext _parent = Guard.ArgumentNotNull(parent);

    public string ModuleName => _parent.ModuleName;

    public IEnumerable<IEvent> GetEvents() => _module.GetEvents();

    public IReadOnlyList<ILiveOpsModule> GetModules() => _parent.GetModules();

    public T? GetService<T>() => _module is T self ? self : _parent.GetService<T>();

    public override string ToString() => $"{nameof(EventModuleContext)}( {_parent} )";
}
