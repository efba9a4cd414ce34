namespace LevelLogic;

/// <summary>A level's own physics settings. What is left at 0 keeps its default.</summary>
public sealed class PhysicsOverrides : Component
{
    /// <summary>Counts only above a half.</summary>
    [Authored] public float GeneralPhysicSpeed { get; private set; }

    /// <summary>Degrees a second.</summary>
    [Authored] public float MaxRotationSpeed { get; private set; }

    /// <summary>World units a second.</summary>
    [Authored] public float MaxTranslationSpeed { get; private set; }

    /// <summary>A later entry for the same pair of layers wins.</summary>
    [Authored] public List<LayersOverride> LayersOverrides { get; private set; } = [];
}
