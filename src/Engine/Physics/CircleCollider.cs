/*
 * Turns a local centre and radius into a placed circle, once for queries and once for the
 * simulation. Both go through Placed, so the two shapes follow the same rule.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Smudge.Engine.Physics;

/// <summary>A circle about the entity. Given no radius, it fits the entity's sprite, or else is one unit across.</summary>
public sealed class CircleCollider : Collider
{
    [Authored] private float? _radius;

    private Vector2 _center;

    private protected override float LocalArea => MathF.PI * Radius * Radius;

    private float Radius => _radius ??= Fit();

    private protected override void Describe(Figure figure, Matrix3x2 placement)
    {
        var (center, radius) = Placed(placement);
        figure.SetCircle(center, radius);
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement)
    {
        var (center, radius) = Placed(placement);
        return [new CircleShape(radius, 1) { Position = center.ToSimulated() }];
    }

    private float Fit()
    {
        var bounds = SpriteBounds ?? Bounds.Around(Vector2.Zero, Vector2.One);
        _center = bounds.Center;
        // Half the mean of width and height: a 4 by 2 box gives 1.5.
        return (bounds.Size.X + bounds.Size.Y) / 4;
    }

    private (Vector2 Center, float Radius) Placed(Matrix3x2 placement)
    {
        // Radius must be read before _center, since its first read may run Fit, which sets the
        // centre. Only the x axis's scale counts: (2, 3) doubles the radius.
        var radius = Radius * float.Hypot(placement.M11, placement.M12);
        return (Vector2.Transform(_center, placement), radius);
    }
}
