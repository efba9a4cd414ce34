/*
 * Turns a body's arrival in a trigger area into a single notification of the wired elements.
 */
namespace LevelLogic;

/// <summary>Notifies its elements when the first body enters its trigger.</summary>
public sealed class ActivatePuzzleArea : Component
{
    [Authored] private List<PuzzleElement> _triggerPuzzles = [];

    protected override void OnEnabled() => Entity.Get<Collider>().TriggerEntered += OnTriggerEntered;

    protected override void OnDisabled() => Entity.Get<Collider>().TriggerEntered -= OnTriggerEntered;

    private void OnTriggerEntered(Collider other)
    {
        _triggerPuzzles.NotifyAll();
        // Switching off runs OnDisabled, which unsubscribes, so later arrivals do nothing until
        // this is enabled again.
        Enabled = false;
    }
}
