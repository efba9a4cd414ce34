using SkiaSharp;

namespace Smudge.Engine;

/// <summary>A component that draws: through a camera in the world, or in hierarchy order under a canvas.</summary>
public abstract class Renderer : Component
{
    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public Material? Material { get; set; }

    /// <summary>In the world, a higher order draws over a lower one.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>The box around what it draws, in its entity's space.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds Bounds => LocalBounds.Transformed(Entity.WorldMatrix);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal void Render(SKCanvas canvas)
    {
        if (Color.A <= 0)
            return;

        var saved = canvas.Save();
        try
        {
            Material?.Begin(canvas, this);
            var begun = canvas.Save();
            Draw(canvas);
            canvas.RestoreToCount(begun);
            Material?.End(canvas, this);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            Enabled = false;
            Log.Exception(error);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The canvas is in the entity's space, y up.</summary>
    protected abstract void Draw(SKCanvas canvas);
}
