using nkast.Aether.Physics2D.Dynamics;
using SimulatedDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Smudge.Engine.Physics;

/// <summary>A rod that keeps the anchor as far from a point as it was at the start.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>Marks the point.</summary>
    [Authored] private Entity _to = null!;

    private protected override Vector2 FarEnd => _to.Position;

    private protected override SimulatedDistanceJoint Create(Body own, Body other, Vector2 ownAnchor, Vector2 otherAnchor) =>
        new(own, other, ownAnchor.ToSimulated(), otherAnchor.ToSimulated()) { CollideConnected = true };
}
