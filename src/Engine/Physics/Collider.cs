using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Smudge.Engine.Physics;

/// <summary>
/// A shape that can be queried at any moment. It moves with the nearest body at or above its entity and stands still
/// without one. A solid collider stops bodies; a trigger only notices them.
/// </summary>
public abstract class Collider : Component
{
    private readonly Figure _figure = new();
    private readonly List<Fixture> _fixtures = [];
    private Matrix3x2? _figurePlacement;
    private (Body? Owner, Matrix3x2 Placement, string Layer, int Layers)? _built;

    /// <summary>Raised on both colliders, once for the pair, when one of them is a trigger and one has a body.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Also raised when the other collider is switched off or destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    public event Action<Collision>? CollisionBegan;

    [Authored] public bool IsTrigger { get; set; }

    [Authored] public float Friction { get; set; } = 0.4f;

    [Authored] public float Bounciness { get; set; }

    public Rigidbody? Body => Entity.FindInParents<Rigidbody>();

    public Bounds Bounds => Place().Bounds;

    /// <summary>Whether queries find it. The colliders of a body that is not simulated are out of the world.</summary>
    public bool IsInWorld => IsActiveAndEnabled && Body is null or { Simulated: true, Enabled: true };

    /// <summary>In square world units.</summary>
    public float Area => LocalArea * MathF.Abs(Entity.WorldScale.X * Entity.WorldScale.Y);

    /// <summary>The figure where <see cref="Place"/> last put it.</summary>
    internal Figure Figure => _figure;

    private protected abstract float LocalArea { get; }

    /// <summary>The box around what the entity's sprite paints, for colliders that are given no size.</summary>
    private protected Bounds? SpriteBounds => Entity.Find<SpriteRenderer>()?.TraceOutline() is [_, ..] outline
        ? Bounds.Of([.. outline.SelectMany(path => path)])
        : null;

    public bool Contains(Vector2 worldPoint) => Place().Contains(worldPoint);

    /// <summary>Refills the list with the colliders that overlap this one, whether or not their layers collide.</summary>
    public void FindOverlaps(ContactFilter filter, List<Collider> found) =>
        Runtime.Physics.Find(Place(), 0, filter, this, found);

    /// <summary>Refills the list with the touching colliders of other bodies, on layers that collide with this one's.</summary>
    public void FindContacts(ContactFilter filter, List<Collider> found)
    {
        Runtime.Physics.Find(Place(), Contacts.TouchingGap, filter, this, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!CanTouch(found[i]))
                found.RemoveAt(i);
        }
    }

    internal bool CanTouch(Collider other) =>
        Body != other.Body && Runtime.Physics.Layers.Collide(Entity.Layer, other.Entity.Layer);

    internal Figure Place()
    {
        var placement = Entity.WorldMatrix;
        if (placement != _figurePlacement)
        {
            _figure.Clear();
            Describe(_figure, placement);
            _figurePlacement = placement;
        }

        return _figure;
    }

    /// <summary>Brings the simulation's copy of the shape up to date.</summary>
    internal void Prepare()
    {
        var (body, physics) = (Body, Runtime.Physics);
        var owner = IsTrigger || !IsInWorld ? null : body?.Simulant ?? physics.Ground;
        var wanted = (owner, Placement: PlacementOn(body), Entity.Layer, physics.Layers.Version);
        if (wanted == _built)
            return;

        RemoveFixtures();
        foreach (var shape in owner is null ? [] : CreateShapes(wanted.Placement))
        {
            var fixture = owner!.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
            _fixtures.Add(fixture);
        }

        _built = wanted;
        body?.InvalidateMass();
    }

    internal void RemoveFixtures()
    {
        foreach (var fixture in _fixtures)
        {
            (fixture.Body.Tag as Rigidbody)?.InvalidateMass();
            fixture.Body.Remove(fixture);
        }

        _fixtures.Clear();
        _built = null;
    }

    internal void RaiseBegan(Collider other, Vector2 point, bool isTrigger)
    {
        if (isTrigger)
            TriggerEntered?.Invoke(other);
        else
            CollisionBegan?.Invoke(new Collision(other, point));
    }

    internal void RaiseExited(Collider other) => TriggerExited?.Invoke(other);

    protected override void OnEnabled() => Runtime.Physics.Colliders.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Physics.Colliders.Remove(this);
        RemoveFixtures();
    }

    private protected void Reshape()
    {
        (_figurePlacement, _built) = (null, null);
        if (IsActiveAndEnabled)
            Body?.InvalidateMass();
    }

    private protected abstract void Describe(Figure figure, Matrix3x2 placement);

    private protected abstract IEnumerable<Shape> CreateShapes(Matrix3x2 placement);

    // Built from local poses only, so that it stays the same to the bit while the body moves.
    private Matrix3x2 PlacementOn(Rigidbody? body)
    {
        var placement = Matrix3x2.Identity;
        for (var entity = Entity; entity is not null && entity != body?.Entity; entity = entity.Parent)
            placement *= entity.LocalMatrix;

        return body is null ? placement : placement * Matrix3x2.CreateScale(body.Entity.WorldScale);
    }
}
