using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Smudge.Engine.Physics;

/// <summary>All bodies, colliders and joints. Nothing moves until the game calls <see cref="Simulate"/>.</summary>
public sealed class PhysicsWorld
{
    // A rope under a heavy load stretches and shakes in longer steps; loose bodies need fewer.
    private const int JointSubSteps = 8;
    private const int LooseSubSteps = 4;

    private readonly List<Rigidbody> _bodies = [];
    private readonly Contacts _contacts = new();
    private readonly Figure _box = new();
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 6,
        PositionIterations = 3,
        TOIVelocityIterations = 6,
        TOIPositionIterations = 10,
        AutoClearForces = true,
    };

    internal PhysicsWorld()
    {
        Ground = World.CreateBody();
        Ground.IgnoreCCD = true;
        World.ContactManager.ContactFilter =
            (a, b) => Layers.Collide(((Collider)a.Tag).Entity.Layer, ((Collider)b.Tag).Entity.Layer);
        World.ContactManager.BeginContact = NoteImpact;
    }

    public static Vector2 Gravity => new(0, -9.81f);

    public CollisionLayers Layers { get; } = new();

    /// <summary>Degrees a second.</summary>
    public float MaxRotationSpeed { get; set; } = float.MaxValue;

    /// <summary>World units a second.</summary>
    public float MaxTranslationSpeed { get; set; } = float.MaxValue;

    internal World World { get; } = new(Vector2.Zero.ToSimulated());

    /// <summary>Carries the colliders that have no body, and holds the joints that are tied to the world.</summary>
    internal Body Ground { get; }

    internal List<Collider> Colliders { get; } = [];

    internal List<Joint> Joints { get; } = [];

    public void Simulate(float seconds)
    {
        if (_bodies.Count > 0)
            Move(seconds);

        _contacts.Report();
    }

    /// <summary>Refills the list with the colliders, triggers included, that overlap an upright box.</summary>
    public void OverlapBox(Bounds box, List<Collider> found)
    {
        _box.Clear();
        _box.AddPath([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)], Matrix3x2.Identity);
        Find(_box, 0, new ContactFilter(IncludesTriggers: true), null, found);
    }

    internal void Find(Figure figure, float gap, ContactFilter filter, Collider? asker, List<Collider> found)
    {
        found.Clear();
        foreach (var other in Colliders)
        {
            if (other != asker && filter.Accepts(other) && other.IsInWorld && figure.Meet(other.Place(), gap) is not null)
                found.Add(other);
        }
    }

    /// <summary>Steps and frames are out of step, so a frame shows the bodies part of the way through the last step.</summary>
    internal void Show(float progress)
    {
        foreach (var body in _bodies)
            body.NoticeMove();

        foreach (var body in _bodies)
            body.Show(progress);
    }

    internal void Add(Rigidbody body)
    {
        _bodies.Add(body);
        World.Add(body.Simulant);
    }

    internal void Remove(Rigidbody body)
    {
        while (body.Simulant.JointList is { } edge)
            ((Joint)edge.Joint.Tag).Release();

        while (body.Simulant.FixtureList.Count > 0)
            ((Collider)body.Simulant.FixtureList[0].Tag).RemoveFixtures();

        _bodies.Remove(body);
        World.Remove(body.Simulant);
    }

    private void Move(float seconds)
    {
        Show(1);
        _bodies.ForEach(static body => body.Prepare());
        Colliders.ForEach(static collider => collider.Prepare());
        _bodies.ForEach(static body => body.Launch());
        Joints.ForEach(static joint => joint.Prepare());
        var subSteps = Joints.Count > 0 ? JointSubSteps : LooseSubSteps;
        for (var i = 0; i < subSteps; i++)
        {
            foreach (var body in _bodies)
                body.Accelerate(this);

            World.Step(seconds / subSteps, ref _iterations);
        }

        _bodies.ForEach(static body => body.Land());
        Show(1);
        _contacts.NoteSimulated(World.ContactList);
        _contacts.NoteOverlaps(Colliders);
    }

    // A bounce may be over before the step is.
    private bool NoteImpact(Contact contact)
    {
        _contacts.Note(contact);
        return true;
    }
}
