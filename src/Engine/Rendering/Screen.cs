using SkiaSharp;
using Smudge.Engine.Ui;

namespace Smudge.Engine;

/// <summary>The logical screen, whose size never changes: the main camera's view with the canvases over it.</summary>
public sealed class Screen(Runtime runtime)
{
    public const int Width = 1080;
    public const int Height = 2340;
    public const float PixelsPerUnit = 100;

    private readonly CanvasPainter _painter = new(runtime.Paints);

    public static Vector2 Size => new(Width, Height);

    /// <summary>The enabled camera that draws on the screen.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Target is null);

    /// <summary>The colour beside the screen in a window of another shape.</summary>
    public Color Surround { get; set; } = Color.Black;

    /// <summary>Surface pixels to a screen pixel at the last drawing, or 0 before the first.</summary>
    public float DrawnScale { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The enabled canvases, the topmost last.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>Converts between screen pixels (y up) and the pixels of a drawing or a screenshot (y down).</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);

    /// <summary>The world point that a camera at rest shows at a pixel of a drawing or a screenshot.</summary>
    public static Vector2 PictureToWorld(Vector2 pixel) => (Flip(pixel) - (Size / 2)) / PixelsPerUnit;

    /// <summary>Turns a canvas whose origin is at the top left into screen pixels from the lower left.</summary>
    internal static void Enter(SKCanvas canvas, float scale)
    {
        canvas.Scale(scale, -scale);
        canvas.Translate(0, -Height);
    }

    internal void Draw(SKCanvas canvas, Letterbox letterbox)
    {
        DrawnScale = letterbox.Scale;
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
                camera.Render();
        }

        canvas.Clear(Surround);
        var saved = canvas.Save();
        canvas.Translate(letterbox.Corner.X, letterbox.Corner.Y);
        Enter(canvas, letterbox.Scale);
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        MainCamera?.Draw(canvas, runtime.Scenes.RootList);
        foreach (var ui in Canvases)
            _painter.Draw(canvas, ui.Entity);

        canvas.RestoreToCount(saved);
    }
}
