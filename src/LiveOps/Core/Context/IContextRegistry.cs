namespace Orvane.LiveOps.Context;

/// <summary>The writable side of a context, which owns what is added to it.</summary>
public interface IContextRegistry
{
    void AddRegistration(IServiceRegistration registration);
}
