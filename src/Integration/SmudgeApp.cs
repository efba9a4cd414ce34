using LiveOps;
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Events.Services;
using Smudge.Publisher;
using Vrelix;

namespace Smudge.Integration;

/// <summary>Composes the application. The window and the headless driver both start the game here.</summary>
public static class SmudgeApp
{
    public static string ShippedAssets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Runs the load-time hooks and begins to load the first scene. Disposing of the runtime quits the game.</summary>
    public static Runtime Start(Host host, LaunchOptions options)
    {
        var runtime = new Runtime(
            host,
            typeof(Pelmora).Assembly,
            typeof(ProjectInstaller).Assembly,
            typeof(UIModule).Assembly,
            typeof(EventCard).Assembly,
            typeof(RaceEventModule).Assembly,
            typeof(SmudgeApp).Assembly);
        runtime.Screen.Surround = runtime.Assets.Palette["ink"];

        PelmoraApp.init(runtime, new SdkOptions(options.ConfigFile, options.Language));
        LiveOpsManager.Initialize(runtime);
        MainThreadDispatcher.Initialize(runtime);
        LiveOpsEventServicesRegistration.Initialize(runtime);
        RaceEventModule.Initialize(runtime);
        UIModule.Initialize(runtime);

        // The project's scope, so that it serves the whole run.
        runtime.Scenes.Container.Bind<PelmoraBanner.Strip>();
        runtime.Assets.Load<ProjectInstaller>("scenes/Project.yaml").IsDebug |= options.IsDebug;
        runtime.Scenes.InstallProject();
        runtime.Scenes.LoadAsync("Loading").Forget();
        return runtime;
    }
}
