using LiveOps.Configs;

namespace LiveOps.Services;

/// <summary>Joins live operations to the game scene. It runs after the game's own installer, so its services start last.</summary>
public sealed class LiveOpsInstaller : AssetInstaller
{
    [Authored] private LiveOpsConfig _config = null!;
    [Authored] private GameResourceIconProvider _gameResourceIconProvider = null!;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_config);
        container.Bind<LiveOpsGameResourceIconProvider>(_gameResourceIconProvider);
        container.Bind<LiveOpsApplication>();
    }
}
