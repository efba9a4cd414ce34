using nkast.Aether.Physics2D.Dynamics;
using SimulatedType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Smudge.Engine.Physics;

/// <summary>Lets the physics world move its entity. Moving the entity by other means puts the body there.</summary>
public sealed class Rigidbody : Component
{
    private const float SmallestMass = 1e-4f;

    // Turning inertia for each unit of mass. With less, a small body such as a rope's link flutters under load.
    private const float LeastInertia = 0.05f;

    private Vector2 _force;
    private Pose _previous;
    private Pose _current;
    private Pose? _shown;
    private float? _autoMass;
    private (float Mass, Vector2? Center)? _weighed;

    [Authored] public BodyType Type { get; set; }

    /// <summary>While false, the body stays where it is and nothing hits it. Joints still hold on to it.</summary>
    [Authored] public bool Simulated { get; set; } = true;

    [Authored]
    public float Mass
    {
        get => MathF.Max(UseAutoMass ? _autoMass ??= SolidArea() : field, SmallestMass);
        set;
    } = 1;

    /// <summary>Makes the mass the area of the solid colliders.</summary>
    [Authored] public bool UseAutoMass { get; set; }

    [Authored] public float GravityScale { get; set; } = 1;

    [Authored] public float LinearDrag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.05f;

    [Authored] public bool FreezeRotation { get; set; }

    /// <summary>Keeps a very fast body from passing through others. It allocates, and short steps make it rarely needed.</summary>
    [Authored] public bool IsContinuous { get; set; }

    [Authored] public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Authored] public float AngularVelocity { get; set; }

    /// <summary>In the body's space. Unless set, it follows from the colliders.</summary>
    public Vector2? CenterOfMass { get; set; }

    internal Body Simulant { get; } = new() { SleepingAllowed = false };

    private bool IsDynamic => Simulated && Type == BodyType.Dynamic;

    private Pose EntityPose => new(Entity.Position, Entity.Rotation);

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
            Velocity += impulse / Mass;
    }

    internal void InvalidateMass() => (_autoMass, _weighed) = (null, null);

    /// <summary>Hands the simulation whatever the game has changed since the last step.</summary>
    internal void Prepare()
    {
        if (EntityPose != _shown)
        {
            _shown = _current = EntityPose;
            Simulant.SetTransform(_current.Position.ToSimulated(), float.DegreesToRadians(_current.Rotation));
        }

        var type = IsDynamic ? SimulatedType.Dynamic
            : Simulated && Type == BodyType.Kinematic ? SimulatedType.Kinematic
            : SimulatedType.Static;
        if (type != Simulant.BodyType || FreezeRotation != Simulant.FixedRotation)
            (Simulant.BodyType, Simulant.FixedRotation, _weighed) = (type, FreezeRotation, null);

        (Simulant.LinearDamping, Simulant.AngularDamping) = (LinearDrag, AngularDrag);
        (Simulant.IsBullet, Simulant.IgnoreCCD) = (IsContinuous, !IsContinuous);
        _previous = _current;
    }

    /// <summary>Follows <see cref="Prepare"/> once the colliders are in place.</summary>
    internal void Launch()
    {
        if (IsDynamic && _weighed != (Mass, CenterOfMass))
            Weigh();

        Simulant.LinearVelocity = Velocity.ToSimulated();
        Simulant.AngularVelocity = float.DegreesToRadians(AngularVelocity);
    }

    internal void Accelerate(PhysicsWorld physics)
    {
        if (!IsDynamic)
            return;

        Simulant.ApplyForce((_force + (PhysicsWorld.Gravity * GravityScale * Simulant.Mass)).ToSimulated(), Simulant.WorldCenter);
        var mostTurn = float.DegreesToRadians(physics.MaxRotationSpeed);
        Simulant.AngularVelocity = Math.Clamp(Simulant.AngularVelocity, -mostTurn, mostTurn);
        if (Simulant.LinearVelocity.Length() is var speed && speed > physics.MaxTranslationSpeed)
            Simulant.LinearVelocity *= physics.MaxTranslationSpeed / speed;
    }

    internal void Land()
    {
        _force = Vector2.Zero;
        if (!Simulated)
            return;

        (Velocity, AngularVelocity) = (Simulant.LinearVelocity.ToEngine(), float.RadiansToDegrees(Simulant.AngularVelocity));
        if (IsDynamic || Velocity != Vector2.Zero || AngularVelocity != 0)
            _current = new Pose(Simulant.Position.ToEngine(), float.RadiansToDegrees(Simulant.Rotation));
    }

    /// <summary>Forgets the motion of a body whose entity was moved, so that showing it does not undo the move.</summary>
    internal void NoticeMove()
    {
        if (EntityPose != _shown)
            _shown = null;
    }

    /// <summary>Puts the entity a share of the way through the last step.</summary>
    internal void Show(float progress)
    {
        if (_shown is null)
            return;

        if (IsDynamic || _previous != _current)
        {
            Entity.Position = Vector2.Lerp(_previous.Position, _current.Position, progress);
            Entity.Rotation = float.Lerp(_previous.Rotation, _current.Rotation, progress);
            _shown = EntityPose;
        }
    }

    protected override void OnEnabled()
    {
        (Simulant.Tag, _shown) = (this, null);
        Runtime.Physics.Add(this);
    }

    protected override void OnDisabled() => Runtime.Physics.Remove(this);

    private float SolidArea() => Entity.FindAllInChildren<Collider>()
        .Where(collider => collider is { Enabled: true, IsTrigger: false } && collider.Body == this)
        .Sum(collider => collider.Area);

    private void Weigh()
    {
        Simulant.ResetMassData();
        var inertiaPerMass = (Simulant.Inertia / Simulant.Mass) - Simulant.LocalCenter.LengthSquared();
        Simulant.Mass = Mass;
        if (CenterOfMass is { } center)
            Simulant.LocalCenter = center.ToSimulated();

        if (!FreezeRotation)
            Simulant.Inertia = Mass * (float.MaxNumber(inertiaPerMass, LeastInertia) + Simulant.LocalCenter.LengthSquared());

        _weighed = (Mass, CenterOfMass);
    }

    private readonly record struct Pose(Vector2 Position, float Rotation);
}
