using nkast.Aether.Physics2D.Dynamics;
using SimulatedJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Smudge.Engine.Physics;

/// <summary>Ties its entity's body to another, or to the world. It lets go when either body is switched off.</summary>
public abstract class Joint : Component
{
    private SimulatedJoint? _joint;
    private Vector2? _connectedAnchor;

    [Authored] public Rigidbody? ConnectedBody { get; set; }

    /// <summary>Where it holds its own body, in the entity's space.</summary>
    [Authored] public Vector2 Anchor { get; set; }

    /// <summary>Where it holds the connected body, in that body's space, or the world.</summary>
    public Vector2 ConnectedAnchor => _connectedAnchor ??= ConnectedBody?.Entity.ToLocal(FarEnd) ?? FarEnd;

    /// <summary>The world point at which the joint takes hold of what it is connected to.</summary>
    private protected abstract Vector2 FarEnd { get; }

    internal void Prepare()
    {
        if (_joint is not null || ConnectedBody is { IsActiveAndEnabled: false })
            return;

        if (Entity.Find<Rigidbody>() is not { IsActiveAndEnabled: true } body)
            return;

        var connectedAnchor = ConnectedAnchor * (ConnectedBody?.Entity.WorldScale ?? Vector2.One);
        var other = ConnectedBody?.Simulant ?? Runtime.Physics.Ground;
        _joint = Create(body.Simulant, other, Anchor * Entity.WorldScale, connectedAnchor);
        _joint.Tag = this;
        Runtime.Physics.World.Add(_joint);
    }

    internal void Release()
    {
        if (_joint is not null)
            Runtime.Physics.World.Remove(_joint);

        _joint = null;
    }

    protected override void OnEnabled() => Runtime.Physics.Joints.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Physics.Joints.Remove(this);
        Release();
    }

    private protected abstract SimulatedJoint Create(Body own, Body other, Vector2 ownAnchor, Vector2 otherAnchor);
}
