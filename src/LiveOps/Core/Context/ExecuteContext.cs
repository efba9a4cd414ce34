/*
 * Keeps registrations in the order they were added and searches them from the end. Disposal takes
 * the whole list and disposes each registration, which decides for itself whether to release its
 * instance. One gate covers lookups, additions and the taking of the list.
 */
namespace Orvane.LiveOps.Context;

/// <summary>A list of service registrations in which the latest match answers.</summary>
public class ExecuteContext : DisposableObject, IExecuteContext, IContextRegistry
{
    // Re-entrant: a lazy factory resolves its own dependencies while the gate is held.
    private readonly object _gate = new();
    private List<IServiceRegistration> _registrations = [];

    public virtual T? GetService<T>()
    {
        ThrowIfDisposed();
        lock (_gate)
        {
            // A registration also answers for the base types and interfaces of its service type.
            // Only the last match is asked: if its instance is null, earlier matches are not
            // tried.
            var match = _registrations.FindLast(static registration => registration.ServiceType.IsAssignableTo(typeof(T)));
            return match?.GetInstance() is { } instance ? (T)instance : default;
        }
    }

    public void AddRegistration(IServiceRegistration registration)
    {
        Guard.ArgumentNotNull(registration);
        ThrowIfDisposed();
        lock (_gate)
            _registrations.Add(registration);
    }

    protected override void DisposeManagedResources()
    {
        List<IServiceRegistration> registrations;
        lock (_gate)
            (registrations, _registrations) = (_registrations, []);

        // One failing registration must not keep the rest from being disposed, so errors are
        // gathered and thrown together.
        List<Exception> errors = [];
        foreach (var registration in registrations)
        {
            try
            {
                registration.Dispose();
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
        }

        if (errors.Count > 0)
            throw new AggregateException(errors);
    }
}
