/*
 * Gives the listed components and renderers one authored state when notified; it does not toggle,
 * so undoing it takes another element with the opposite state.
 */
namespace LevelLogic;

/// <summary>Switches components on or off.</summary>
public sealed class ComponentState : PuzzleElement
{
    [Authored] private List<Component> _behaviours = [];
    [Authored] private List<Renderer> _renderers = [];
    [Authored] private bool _state;

    public override void Notify()
    {
        foreach (var component in _behaviours.Concat(_renderers))
            component.Enabled = _state;
    }
}
