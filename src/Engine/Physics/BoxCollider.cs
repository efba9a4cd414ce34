namespace Smudge.Engine.Physics;

/// <summary>The box around the entity's sprite, or else a unit square, which the entity's scale sizes.</summary>
public sealed class BoxCollider : PolygonCollider
{
    private protected override List<Vector2[]> DefaultPaths() =>
        [(SpriteBounds ?? Bounds.Around(Vector2.Zero, Vector2.One)).Corners()];
}
