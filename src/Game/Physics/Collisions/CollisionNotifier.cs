/*
 * Filters the collisions of one collider by mass and passes on the rest to the goals, fails and
 * results that subscribe.
 */
namespace LevelLogic;

/// <summary>Reports the bodies that hit its entity's collider, if they are heavy enough.</summary>
public sealed class CollisionNotifier : Component
{
    public const float LeastMassThreshold = 0.0001f;

    [Authored] private float _overridenMassThreshold;

    public event Action<Collider>? OnColliderEnter;

    public event Action<Vector2>? OnContactPosDetected;

    protected override void OnCreated() => Entity.Get<Collider>().CollisionBegan += Report;

    private void Report(Collision collision)
    {
        // The mass must exceed the larger threshold, so with 0 authored a body of exactly 0.0001
        // is ignored, as is a collider without a body.
        if (collision.Other.Body is not { } body || body.Mass <= MathF.Max(_overridenMassThreshold, LeastMassThreshold))
            return;

        OnColliderEnter?.Invoke(collision.Other);
        OnContactPosDetected?.Invoke(collision.Point);
    }
}
