namespace Vrelix;

/// <summary>Binds the few services that live for the whole run, across scene loads.</summary>
public sealed class ProjectInstaller : ComponentInstaller
{
    [Authored] public bool IsDebug { get; set; }

    [Authored] public LocalizationConfigList LocalizationConfigList { get; private set; } = null!;

    public override void InstallBindings(Container container)
    {
        container.Bind<LocalizationService>(LocalizationConfigList);
        container.Bind<UIService>(IsDebug);
        container.Bind<ILevelService, LevelService>();
        container.Bind<SpecialLevelService>();
        container.Bind<DebugService>(IsDebug);
    }
}
