/*
 * Instantiates the event system, then the canvases, then each list of elements under its own
 * canvas. It runs once as a start-up step, after the services that the elements depend on have
 * been bound.
 */
namespace Vrel_UI;

/// <summary>Makes the game scene's whole UI at start-up: three canvases, and on each the templates listed for it.</summary>
public sealed class UI : Asset, IStartupInitializable
{
    [Authored] private Entity _eventSystem = null!;
    [Authored] private Entity _mainCanvas = null!;
    [Authored] private Entity _overlayCanvas = null!;
    [Authored] private Entity _blockCanvas = null!;
    [Authored] private List<Entity> _uiElements = [];
    [Authored] private List<Entity> _overlayUIElements = [];
    [Authored] private List<Entity> _blockUIElements = [];

    public void Initialize()
    {
        _eventSystem.Instantiate();
        // The canvases must exist first, since each element is created as a child of one.
        var (main, overlay, block) = (_mainCanvas.Instantiate(), _overlayCanvas.Instantiate(), _blockCanvas.Instantiate());
        // Elements are created in list order.
        _uiElements.ForEach(element => element.Instantiate(main));
        _overlayUIElements.ForEach(element => element.Instantiate(overlay));
        _blockUIElements.ForEach(element => element.Instantiate(block));
    }
}
