/*
 * Holds one particle's state in world space, which ParticleEmitter ages and moves in place.
 */
namespace Smudge.Engine;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;
    public Sprite? Sprite;
}
