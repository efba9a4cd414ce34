/*
 * Holds one layer's settings and the start that ParallaxController records in OnStarted and
 * returns the layer to after its end point.
 */
namespace LevelLogic;

public sealed class ParallaxLayer
{
    [Authored] public Entity LayerTransform { get; private set; } = null!;

    [Authored] public int LayerSpeed { get; private set; } = 1;

    /// <summary>A local position, like the start.</summary>
    [Authored] public Vector2 EndPosition { get; private set; }

    public Vector2 StartPosition { get; set; }
}
