using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Smudge.Engine.Physics;

/// <summary>A pin at the anchor, about which the body turns freely.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Vector2 FarEnd => Entity.ToWorld(Anchor);

    private protected override RevoluteJoint Create(Body own, Body other, Vector2 ownAnchor, Vector2 otherAnchor) =>
        new(own, other, ownAnchor.ToSimulated(), otherAnchor.ToSimulated()) { CollideConnected = ConnectedBody is null };
}
