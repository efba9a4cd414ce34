/*
 * Tells a CollisionBegan listener which collider was met, and where.
 */
namespace Smudge.Engine.Physics;

public readonly record struct Collision(Collider Other, Vector2 Point);
