namespace Orvane.LiveOps;

/// <summary>A services registration that is enrolled with <see cref="LiveOpsManager"/> until its disposal.</summary>
/// <typeparam name="T">The registration's own class.</typeparam>
public abstract class LiveOpsServicesRegistrationBase<T> : DisposableObject, ILiveOpsServicesRegistration
    where T : LiveOpsServicesRegistrationBase<T>, new()
{
    private readonly IDisposable _registration;

    protected LiveOpsServicesRegistrationBase() => _registration = LiveOpsManager.RegisterServicesRegistration(this);

    public abstract void RegisterServices(IContextRegistry registry, IExecuteContext context);

    /// <summary>For the registration's load-time hook: creates the registration, which lives until the game quits.</summary>
    protected static void InitializeRegistration(Runtime runtime) => new T().DisposeOnQuit(runtime);

    protected override void DisposeManagedResources() => _registration.Dispose();
}
