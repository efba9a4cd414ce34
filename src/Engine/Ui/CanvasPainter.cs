/*
 * Draws an entity tree depth first: an entity's own renderers, then its children in order, so
 * later siblings land on top. Draw handles one entity and recurses through DrawChildren, or
 * through DrawMasked when the entity has an enabled mask. Graphics that opt out of masking wait in
 * _unmasked until the nearest mask around them has closed.
 */
using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>Draws canvases, a run's own: what it keeps while it draws belongs to one drawing at a time.</summary>
internal sealed class CanvasPainter(Paints paints)
{
    // Outlines and overflowing text reach a little beyond their rectangles.
    private const float Overhang = 40;

    private readonly List<(Renderer Renderer, SKMatrix Matrix)> _unmasked = [];

    public void Draw(SKCanvas canvas, Entity entity, bool isMasked = false)
    {
        // A group at zero hides its whole subtree, because the return comes before the children
        // are visited.
        var alpha = entity.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!entity.IsActiveInHierarchy || alpha <= 0)
            return;

        var saved = canvas.Save();
        canvas.Concat(entity.LocalMatrix);

        // A group fades as one picture, so its parts do not show through each other.
        if (alpha < 1)
            canvas.SaveLayer(Extent(entity).Grown(Overhang).ToSkia(), paints.Tinted(Color.White with { A = alpha }));

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Renderer { Enabled: true } renderer)
                continue;

            // The total matrix is kept because the canvas will have left this entity's space by
            // the time the queue is drawn.
            if (isMasked && renderer is Graphic { Maskable: false })
                _unmasked.Add((renderer, canvas.TotalMatrix));
            else
                renderer.Render(canvas);
        }

        if (entity.Find<Mask>() is { Enabled: true } mask)
            DrawMasked(canvas, mask);
        else
            DrawChildren(canvas, entity, isMasked);

        canvas.RestoreToCount(saved);
    }

    private void DrawChildren(SKCanvas canvas, Entity entity, bool isMasked)
    {
        for (var i = 0; i < entity.Children.Count; i++)
            Draw(canvas, entity.Children[i], isMasked);
    }

    private void DrawMasked(SKCanvas canvas, Mask mask)
    {
        // Nested masks share the queue. If an outer mask has queued 2 entries, the inner one
        // starts at 2, and draws and removes only what follows.
        var (saved, outer) = (canvas.Save(), _unmasked.Count);
        mask.Begin(canvas);
        DrawChildren(canvas, mask.Entity, isMasked: true);
        mask.End(canvas);
        canvas.RestoreToCount(saved);

        for (var i = outer; i < _unmasked.Count; i++)
        {
            canvas.SetMatrix(_unmasked[i].Matrix);
            _unmasked[i].Renderer.Render(canvas);
        }

        _unmasked.RemoveRange(outer, _unmasked.Count - outer);
    }

    /// <summary>
    /// In the entity's own space. A mask ends the search at its rectangle, since it clips what lies
    /// below.
    /// </summary>
    private static Bounds Extent(Entity entity)
    {
        var extent = entity.Find<Renderer>()?.LocalBounds ?? default;
        if (entity.Find<Mask>() is { Enabled: true })
            return entity.Rect.Local;

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i] is { IsActive: true } child && child.Find<CanvasGroup>() is not { Alpha: <= 0 })
                extent = extent.Union(Extent(child).Transformed(child.LocalMatrix));
        }

        return extent;
    }
}
