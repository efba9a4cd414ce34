using SkiaSharp;

namespace Smudge.Engine;

/// <summary>
/// Changes how a renderer's picture reaches the screen, usually by opening a layer before it draws and working on that
/// layer afterwards. The canvas is in the renderer's space, and is restored for the material.
/// </summary>
public abstract class Material : Asset
{
    /// <summary>A copy whose properties can be set for one renderer.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    public virtual void Begin(SKCanvas canvas, Renderer renderer) { }

    public virtual void End(SKCanvas canvas, Renderer renderer) { }
}
