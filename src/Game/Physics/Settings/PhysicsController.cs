/*
 * Advances the world by hand on each physics step and applies a level's overrides on top of the
 * defaults. Initialize must run before any speed is set, since every step length is derived from
 * the one it records.
 */
namespace LevelLogic;

/// <summary>Steps the physics world, and owns the settings that a physics level may change.</summary>
public sealed class PhysicsController : Component, IStartupInitializable
{
    private const float DefaultMaxRotationSpeed = 360;
    private const float DefaultMaxTranslationSpeed = 100;
    private const float SlowestSpeed = 0.5f;

    private float _defaultFixedDeltaTime;

    /// <summary>A faster world takes steps of the same length more often, so it plays out the same.</summary>
    public float PhysicSpeed
    {
        get;
        set
        {
            field = value;
            // At speed 2, a default step of 0.02 s becomes 0.01 s, and OnPhysicsStep multiplies it
            // back to 0.02 s, twice as often.
            Runtime.Time.PhysicsDelta = _defaultFixedDeltaTime / value;
        }
    } = 1;

    public void Initialize() => _defaultFixedDeltaTime = Runtime.Time.PhysicsDelta;

    public void HandlePhysicOverrides(PhysicsOverrides? physicsOverrides)
    {
        // Resetting first keeps one level's settings from leaking into the next, even when the
        // next has none.
        ResetPhysicToDefault();
        if (physicsOverrides is not null)
            SetPhysicsOverrides(physicsOverrides);
    }

    public void ResetPhysicToDefault()
    {
        PhysicSpeed = 1;
        Runtime.Physics.Layers.Reset();
        Runtime.Physics.MaxRotationSpeed = DefaultMaxRotationSpeed;
        Runtime.Physics.MaxTranslationSpeed = DefaultMaxTranslationSpeed;
    }

    protected override void OnPhysicsStep() => Runtime.Physics.Simulate(Runtime.Time.PhysicsDelta * PhysicSpeed);

    private void SetPhysicsOverrides(PhysicsOverrides overrides)
    {
        // The comparison is strict: 0.5 itself is ignored, and so is an unset 0, which could not
        // serve as a divisor.
        if (overrides.GeneralPhysicSpeed > SlowestSpeed)
            PhysicSpeed = overrides.GeneralPhysicSpeed;

        if (overrides.MaxRotationSpeed > 0)
            Runtime.Physics.MaxRotationSpeed = overrides.MaxRotationSpeed;

        if (overrides.MaxTranslationSpeed > 0)
            Runtime.Physics.MaxTranslationSpeed = overrides.MaxTranslationSpeed;

        foreach (var (layer1, layer2, ignore) in overrides.LayersOverrides)
            Runtime.Physics.Layers.Set(layer1, layer2, collide: !ignore);
    }
}
