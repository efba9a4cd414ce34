namespace Orvane.LiveOps.Context;

/// <summary>Serves an instance that already exists.</summary>
public sealed class InstanceServiceRegistration<T>(T instance) : ServiceRegistration<T>(Guard.ArgumentNotNull(instance));
