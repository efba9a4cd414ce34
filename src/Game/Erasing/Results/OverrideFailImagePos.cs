namespace LevelLogic;

/// <summary>At the root of a physics level: where on the canvas the lose window's face goes.</summary>
public sealed class OverrideFailImagePos : Component
{
    [Authored] public Vector2 CanvasPos { get; private set; }
}
