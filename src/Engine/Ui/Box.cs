using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>A rounded box that may have an outline, a lip below and a gloss on top: the body of buttons and panels.</summary>
public sealed class Box : Graphic
{
    private static readonly Color GlossColor = Color.White with { A = 0.42f };

    [Authored] public float Radius { get; set; }

    /// <summary>The outline's width. It lies inside the rectangle.</summary>
    [Authored] public float Outline { get; set; }

    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How much of the rectangle's height is the darker edge below the face.</summary>
    [Authored] public float Lip { get; set; }

    [Authored] public bool Gloss { get; set; }

    /// <summary>Draws the outline alone, as a frame around something else.</summary>
    [Authored] public bool Hollow { get; set; }

    protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        var body = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Outline / 2, -Outline / 2);
        if (body.Width <= 0 || body.Height <= 0)
            return;

        // Squaring the channels darkens a colour without greying it.
        if (Lip > 0)
            PaintSlab(canvas, body with { Top = body.Top + Lip }, Color.Lerp(Color, Color * Color, 0.6f) * new Color(0.86f, 0.82f, 0.86f));

        PaintSlab(canvas, body with { Bottom = body.Bottom - Lip }, Color);
        if (!Gloss)
            return;

        var inset = Radius * 0.72f;
        var (top, bottom) = GlossBand(size.Y);
        var gloss = new SKRect(body.Left + inset, top, body.Right - inset, bottom);
        canvas.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, Runtime.Paints.Fill(GlossColor with { A = GlossColor.A * Alpha }));
    }

    /// <summary>Where the gloss lies across a box of this height, from its top down.</summary>
    public (float Top, float Bottom) GlossBand(float height)
    {
        var top = (1.5f * Outline) + (0.06f * height);
        return (top, top + (0.12f * height));
    }

    private void PaintSlab(SKCanvas canvas, SKRect slab, Color fill)
    {
        if (!Hollow)
            canvas.DrawRoundRect(slab, Radius, Radius, Runtime.Paints.Fill(fill));

        if (Outline > 0)
            canvas.DrawRoundRect(slab, Radius, Radius, Runtime.Paints.Stroke(OutlineColor with { A = OutlineColor.A * Alpha }, Outline));
    }
}
