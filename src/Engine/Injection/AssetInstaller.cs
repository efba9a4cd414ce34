namespace Smudge.Engine;

/// <summary>An installer kept as an asset; a scene runs it through <see cref="AssetInstallers"/>.</summary>
public abstract class AssetInstaller : Asset
{
    public abstract void InstallBindings(Container container);
}
