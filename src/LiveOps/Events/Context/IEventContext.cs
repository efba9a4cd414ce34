namespace Orvane.LiveOps.Events.Context;

/// <summary>The context of one event. <see cref="IEventModuleContext.GetEvents"/> still gives all of its module's.</summary>
public interface IEventContext : IEventModuleContext;
