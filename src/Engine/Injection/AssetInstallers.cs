/*
 * Runs the authored asset installers in list order against the container it is given.
 */
namespace Smudge.Engine;

public sealed class AssetInstallers : ComponentInstaller
{
    [Authored] private List<AssetInstaller> _installers = [];

    public override void InstallBindings(Container container)
    {
        foreach (var installer in _installers)
            installer.InstallBindings(container);
    }
}
