namespace Smudge.Engine;

/// <summary>Binds services when its scene loads. Installers run in hierarchy order.</summary>
public abstract class ComponentInstaller : Component
{
    public abstract void InstallBindings(Container container);
}
