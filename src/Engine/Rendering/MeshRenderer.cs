using SkiaSharp;

namespace Smudge.Engine;

/// <summary>Fills a mesh with its colour, or with the part of a sprite that the mesh covers.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Sprite? Texture { get; set; }

    /// <summary>The box, in the entity's space, over which the texture lies.</summary>
    public Bounds TextureBounds { get; set; }

    /// <summary>Of a line just inside the edge of a textured mesh, in the entity's units.</summary>
    public float EdgeWidth { get; set; }

    public Color EdgeColor { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void Draw(SKCanvas canvas)
    {
        if (Mesh is not { IsEmpty: false })
            return;

        if (Texture is null)
        {
            canvas.DrawPath(Mesh.Path, Runtime.Paints.Fill(Color));
            return;
        }

        canvas.ClipPath(Mesh.Path, antialias: true);
        canvas.Save();
        canvas.Translate(TextureBounds.Center.X, TextureBounds.Center.Y);
        canvas.Scale(1, -1);
        Texture.Draw(canvas, Bounds.Around(Vector2.Zero, TextureBounds.Size).ToSkia(), Color);
        canvas.Restore();
        if (EdgeWidth > 0)
            canvas.DrawPath(Mesh.Path, Runtime.Paints.Stroke(EdgeColor * Color, 2 * EdgeWidth));
    }
}
