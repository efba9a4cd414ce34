/*
 * Puts the listed bodies into one authored simulation state and body type whenever it is notified.
 */
namespace LevelLogic;

public sealed class SetRigidbodyState : PuzzleElement
{
    [Authored] private List<Rigidbody> _bodies = [];
    [Authored] private bool _simulated = true;
    [Authored] private BodyType _type;

    public override void Notify() => _bodies.ForEach(body => (body.Simulated, body.Type) = (_simulated, _type));
}
