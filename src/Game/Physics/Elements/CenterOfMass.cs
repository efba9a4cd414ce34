/*
 * Replaces the centre of mass of its entity's body, if there is one, on creation.
 */
namespace LevelLogic;

public sealed class CenterOfMass : Component
{
    [Authored] private Vector2 _localCenterOfMass;

    protected override void OnCreated() => Entity.Find<Rigidbody>()?.CenterOfMass = _localCenterOfMass;
}
