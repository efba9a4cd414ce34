using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>Changes how the graphic on its entity is drawn. Several effects add up.</summary>
public abstract class GraphicEffect : Component
{
    /// <summary>Clips the canvas or opens a layer on it. It is in the entity's space, and is restored for the effect.</summary>
    protected internal abstract void Apply(SKCanvas canvas, Bounds area);
}
