using SkiaSharp;

namespace LevelLogic;

/// <summary>Keeps the erase mask: everything that the current stroke has passed over.</summary>
public sealed class ErasingRender : Component
{
    // Never changed once made, so the runs that draw side by side can share it.
    private static readonly SKPaint Remover = new() { BlendMode = SKBlendMode.DstOut };

    // Mask pixels around the painted box that its smoothed edge and the mask's filtering may still reach.
    private const float PaintedRim = 4;

    /// <summary>Stored pixels to a screen pixel.</summary>
    [Authored] private float _resolution = 0.5f;

    private LevelService _levelService = null!;
    private RenderTexture _mask = null!;
    private Bounds? _painted;
    private Bounds _paintedOnScreen;

    /// <summary>Hides a renderer where the mask is painted. One serves them all, since the mask is fixed to the screen.</summary>
    public Material TargetErasableImageMat => field ??= new EraseMaterial(this);

    private Camera Camera => Runtime.Screen.MainCamera!;

    public void Construct(LevelService levelService) => _levelService = levelService;

    /// <summary>Paints a round brush along a line of the world.</summary>
    public void PaintLine(Vector2 from, Vector2 to, float radius)
    {
        Begin(Bounds.Of([from, to]).Grown(radius));
        _mask.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Runtime.Paints.Stroke(Color.White, 2 * radius));
        _mask.Canvas.Restore();
    }

    /// <summary>Paints the inside of an outline of the world.</summary>
    public void PaintOutline(Vector2[] outline)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(outline[^1].X, outline[^1].Y);
        foreach (var point in outline)
            builder.LineTo(point.X, point.Y);

        using var path = builder.Detach();
        Begin(Bounds.Of(outline));
        _mask.Canvas.DrawPath(path, Runtime.Paints.Fill(Color.White));
        _mask.Canvas.Restore();
    }

    public void Clear()
    {
        if (_painted is not null)
            _mask.Clear();

        _painted = null;
    }

    protected override void OnCreated()
    {
        _mask = new RenderTexture(_resolution, alphaOnly: true);
        _levelService.OnResetDataBetweenLevels += Clear;
    }

    protected override void OnDestroyed() => _mask.Dispose();

    private void Begin(Bounds area)
    {
        var onScreen = area.Transformed(Camera.View).Grown(PaintedRim / _resolution);
        _paintedOnScreen = _painted is null ? onScreen : _paintedOnScreen.Union(onScreen);
        _painted = _painted?.Union(area) ?? area;
        _mask.Canvas.Save();
        _mask.Canvas.Concat(Camera.View);
    }

    private bool Reaches(Renderer renderer) => _painted?.Overlaps(renderer.Bounds) == true;

    private sealed class EraseMaterial(ErasingRender render) : Material
    {
        public override void Begin(SKCanvas canvas, Renderer renderer)
        {
            if (render.Reaches(renderer))
                canvas.SaveLayer(renderer.LocalBounds.ToSkia(), null);
        }

        public override void End(SKCanvas canvas, Renderer renderer)
        {
            if (!render.Reaches(renderer))
                return;

            // Outside the painted part the mask is clear and would take nothing away.
            render.Camera.EnterScreen(canvas, renderer.Entity);
            canvas.ClipRect(render._paintedOnScreen.ToSkia());
            render._mask.DrawOn(canvas, Remover);
        }
    }
}
