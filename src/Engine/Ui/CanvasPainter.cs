using SkiaSharp;

namespace Smudge.Engine.Ui;

internal static class CanvasPainter
{
    // Outlines and overflowing text reach a little beyond their rectangles.
    private const float Overhang = 40;

    public static void Draw(SKCanvas canvas, Entity entity)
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
            if (entity.Components[i] is Renderer { Enabled: true } renderer)
                renderer.Render(canvas);
        }

        var mask = entity.Find<Mask>() is { Enabled: true } found ? found : null;
        mask?.Begin(canvas);
        for (var i = 0; i < entity.Children.Count; i++)
            Draw(canvas, entity.Children[i]);

        mask?.End(canvas);
        canvas.RestoreToCount(saved);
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
