using SkiaSharp;

namespace Smudge.Engine.Ui;

internal static class CanvasPainter
{
    // Outlines and overflowing text reach a little beyond their rectangles.
    private const float Overhang = 40;

    private static readonly List<(Renderer Renderer, SKMatrix Matrix)> Unmasked = [];

    public static void Draw(SKCanvas canvas, Entity entity, bool isMasked = false)
    {
        var alpha = entity.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!entity.IsActiveInHierarchy || alpha <= 0)
            return;

        var saved = canvas.Save();
        canvas.Concat(entity.LocalMatrix);

        // A group fades as one picture, so its parts do not show through each other.
        if (alpha < 1)
            canvas.SaveLayer(Extent(entity).Grown(Overhang).ToSkia(), Paints.Tinted(Color.White with { A = alpha }));

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Renderer { Enabled: true } renderer)
                continue;

            if (isMasked && renderer is Graphic { Maskable: false })
                Unmasked.Add((renderer, canvas.TotalMatrix));
            else
                renderer.Render(canvas);
        }

        if (entity.Find<Mask>() is { Enabled: true } mask)
            DrawMasked(canvas, mask);
        else
            DrawChildren(canvas, entity, isMasked);

        canvas.RestoreToCount(saved);
    }

    private static void DrawChildren(SKCanvas canvas, Entity entity, bool isMasked)
    {
        for (var i = 0; i < entity.Children.Count; i++)
            Draw(canvas, entity.Children[i], isMasked);
    }

    private static void DrawMasked(SKCanvas canvas, Mask mask)
    {
        var (saved, outer) = (canvas.Save(), Unmasked.Count);
        mask.Begin(canvas);
        DrawChildren(canvas, mask.Entity, isMasked: true);
        mask.End(canvas);
        canvas.RestoreToCount(saved);

        for (var i = outer; i < Unmasked.Count; i++)
        {
            canvas.SetMatrix(Unmasked[i].Matrix);
            Unmasked[i].Renderer.Render(canvas);
        }

        Unmasked.RemoveRange(outer, Unmasked.Count - outer);
    }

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
