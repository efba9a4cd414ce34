/*
 * Looks through its contacts every frame for a body that is simulated and dynamic, stops it and
 * hinges it to the area's own body. It then disables itself, so it pins one body at most.
 */
using PolygonCut;

namespace LevelLogic;

/// <summary>A nail: pins the first free body that touches it, which then swings about the area's own hinge.</summary>
public sealed class JointArea : Component
{
    private readonly List<Collider> _contacts = [];

    [Authored] private List<PuzzleElement> _notifyWhenMoreThan1Solution = [];
    [Authored] private PhysicalErasableMesh _physicalErasableMesh = null!;
    [Authored] private List<string> _layerMask = [Entity.DefaultLayer];

    protected override void OnFrame()
    {
        Entity.Get<Collider>().FindContacts(new ContactFilter(IncludesTriggers: true, _layerMask), _contacts);
        if (_physicalErasableMesh.SolutionCount > 1)
            _notifyWhenMoreThan1Solution.NotifyAll();

        if (_contacts.Find(static contact => contact.Body is { Simulated: true, Type: BodyType.Dynamic })?.Body is not { } body)
            return;

        body.Velocity = Vector2.Zero;
        var pin = body.Entity.Add<HingeJoint>();
        pin.ConnectedBody = Entity.Get<Rigidbody>();
        // The pivot is the area's hinge point converted into the body's own space, so the body
        // hangs from the nail wherever it was touched.
        pin.Anchor = body.Entity.ToLocal(Entity.Get<HingeJoint>().ConnectedAnchor);
        Enabled = false;
    }
}
