using SkiaSharp;

namespace Smudge.Engine;

public sealed class SpriteRenderer : Renderer
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Where the sprite's centre lies in the entity's space.</summary>
    [Authored] public Vector2 Offset { get; set; }

    public override Bounds LocalBounds => Bounds.Around(Offset, (Sprite?.Size ?? Vector2.Zero) / Screen.PixelsPerUnit);

    /// <summary>The outlines and holes of what the sprite paints, in the entity's space.</summary>
    public List<Vector2[]> TraceOutline() =>
        [.. (Sprite?.Outline ?? []).Select(path => Array.ConvertAll(path, point => (point / Screen.PixelsPerUnit) + Offset))];

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Translate(Offset.X, Offset.Y);
        canvas.Scale(1, -1);
        Sprite?.Draw(canvas, Bounds.Around(Vector2.Zero, LocalBounds.Size).ToSkia(), Color);
    }
}
