/*
 * Instantiates the authored templates through the container and runs their Init. Construct must
 * supply the container before Initialize is called.
 */
using LiveOps.UI;

namespace LiveOps.Configs;

/// <summary>Puts the framework's canvases into the scene.</summary>
public sealed class LiveOpsConfig : Asset, IStartupInitializable
{
    [Authored] private BaseUiController[] _uiControllers = [];

    private Container _container = null!;

    public void Construct(Container container) => _container = container;

    public void Initialize()
    {
        // Init is called on what Instantiate returns, not on the template itself.
        foreach (var template in _uiControllers)
            _container.Instantiate(template.Entity).Get<BaseUiController>().Init();
    }
}
