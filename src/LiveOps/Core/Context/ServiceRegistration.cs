/*
 * Holds one instance, either given at construction or made by CreateInstance on the first
 * GetInstance. The gate lets only one caller make it, and disposal waits on the same gate before
 * it takes the instance away.
 */
namespace Orvane.LiveOps.Context;

/// <summary>Serves <typeparamref name="T"/>, and owns the instance only when that type itself is disposable.</summary>
public abstract class ServiceRegistration<T> : DisposableObject, IServiceRegistration
{
    private readonly object _gate = new();
    private bool _hasInstance;
    private T? _instance;

    private protected ServiceRegistration() { }

    private protected ServiceRegistration(T instance) => (_instance, _hasInstance) = (instance, true);

    public Type ServiceType => typeof(T);

    public object? GetInstance()
    {
        lock (_gate)
        {
            if (IsDisposed)
                throw new ObjectDisposedException(GetType().Name);

            // The flag, not a null check, marks the work as done, so a null result is kept too. If
            // CreateInstance throws, the flag stays false.
            if (!_hasInstance)
                (_instance, _hasInstance) = (CreateInstance(), true);

            return _instance;
        }
    }

    protected override void DisposeManagedResources()
    {
        T? instance;
        lock (_gate)
            (instance, _instance) = (_instance, default);

        // The registered type decides: a disposable class registered under an interface without
        // IDisposable is left alone.
        if (ServiceType.IsAssignableTo(typeof(IDisposable)))
            (instance as IDisposable)?.Dispose();
    }

    private protected virtual T? CreateInstance() => default;
}
