using Orvane.LiveOps.Configuration.Json;
using Orvane.LiveOps.UI;

namespace Orvane.LiveOps.Events.Services;

/// <summary>The events framework's default services. The game's own win over them.</summary>
public sealed class LiveOpsEventServicesRegistration : LiveOpsServicesRegistrationBase<LiveOpsEventServicesRegistration>
{
    /// <summary>The events' folder, both under the data folder and among the assets.</summary>
    public const string Folder = "Orvane.LiveOps.Events";

    /// <summary>The load-time hook.</summary>
    public static void Initialize(Runtime runtime) => InitializeRegistration(runtime);

    /// <summary>Loads an event module's layouts from a folder of the assets, by the names of their types.</summary>
    public static IModuleLayoutFactory CreateModuleLayoutFactory(string basePath, IExecuteContext context)
    {
        Guard.ArgumentNotNullOrEmpty(basePath);
        Guard.ArgumentNotNull(context);
        return ResourcesModuleLayoutFactory.Create(basePath, ResourcesModuleLayoutFactory.EventButtonName);
    }

    public override void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        registry.RegisterService(AnalyticsService.Null);
        registry.RegisterService(services => CreateModuleLayoutFactory($"{Folder}/Layouts", services), context);
        registry.RegisterService<IEventUpdateProvider>(LiveOpsEventUpdateProvider.Instance);
        registry.RegisterService<ITimeProvider>(SystemTimeProvider.Instance);
        registry.RegisterService(CreateEventStateRepository, context);
    }

    protected override void DisposeManagedResources()
    {
        base.DisposeManagedResources();
        LiveOpsEventUpdateProvider.ClearEventListeners();
    }

    private static IEventStateRepository CreateEventStateRepository(IExecuteContext context) =>
        EventStateRepository.Create(Path.Combine(Runtime.Current.DataFolder, Folder), JsonSettings.Default);
}
