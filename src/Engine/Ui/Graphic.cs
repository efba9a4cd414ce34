using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>A renderer that fills its entity's UI rectangle.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether a press on the rectangle stops here, even where nothing is drawn.</summary>
    [Authored] public bool TakesPointer { get; set; }

    /// <summary>When false, it is drawn whole, over the edge of the nearest <see cref="Mask"/> around it.</summary>
    public bool Maskable { get; set; } = true;

    public AnchoredRect Rect => Entity.Rect;

    public override Bounds LocalBounds => Rect.Local;

    protected sealed override void Draw(SKCanvas canvas)
    {
        var area = Rect.Local;
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is GraphicEffect { Enabled: true } effect)
                effect.Apply(canvas, area);
        }

        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(1, -1);
        Paint(canvas, area.Size);
    }

    /// <summary>The canvas has its origin at the rectangle's top left, y down.</summary>
    protected abstract void Paint(SKCanvas canvas, Vector2 size);
}
