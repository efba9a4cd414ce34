using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>Shows a sprite, by default as large as fits with its proportions kept. Without one it is a plain rectangle.</summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle whatever the sprite's proportions.</summary>
    [Authored] public bool Stretch { get; set; }

    /// <summary>The sprite's borders that keep their size while the rest stretches.</summary>
    [Authored] public Insets Slice { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    [Authored] public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the bottom instead of from the left.</summary>
    [Authored] public bool FillsUpwards { get; set; }

    protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        if (FillAmount < 1)
            canvas.ClipRect(FillsUpwards ? whole with { Top = size.Y * (1 - FillAmount) } : whole with { Right = size.X * FillAmount });

        if (Sprite is null)
            canvas.DrawRect(whole, Runtime.Paints.Fill(Color));
        else if (Slice != default)
            PaintSliced(canvas, Sprite, size);
        else
            Sprite.Draw(canvas, Stretch ? whole : whole.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)), Color);
    }

    private void PaintSliced(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        var raster = sprite.Raster(canvas.DeviceScale());
        var scale = raster.Width / sprite.Size.X;
        var middle = new SKRect(Slice.Left * scale, Slice.Top * scale, raster.Width - (Slice.Right * scale), raster.Height - (Slice.Bottom * scale));
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(
            raster, SKRectI.Round(middle), SKRect.Create(size.X * scale, size.Y * scale), SKFilterMode.Linear, Runtime.Paints.Tinted(Color));
    }
}
