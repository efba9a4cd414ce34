namespace Smudge.Engine.Physics;

public enum BodyType
{
    /// <summary>Moved by gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity, or by moving its entity.</summary>
    Kinematic,

    Static,
}
