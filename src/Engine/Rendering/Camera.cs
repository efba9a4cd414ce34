using System.Numerics;
using SkiaSharp;
using Smudge.Engine.Ui;

namespace Smudge.Engine;

/// <summary>Draws the world's renderers by <see cref="Renderer.Order"/>, and in hierarchy order where that is equal.</summary>
public sealed class Camera : Component
{
    private readonly List<Visible> _visible = [];

    /// <summary>Raised after the camera has drawn into its <see cref="Target"/>.</summary>
    public event Action? Rendered;

    [Authored] public Color Background { get; set; }

    /// <summary>The layers it does not see.</summary>
    [Authored] public List<string> HiddenLayers { get; set; } = [];

    /// <summary>When set, the one layer it sees.</summary>
    [Authored] public string? OnlyLayer { get; set; }

    /// <summary>Where it draws instead of on the screen. While enabled, it does so before each drawing of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// The box in screen pixels about the bounds of the renderers that the last drawing drew, or null where it drew none.
    /// </summary>
    public Bounds? DrawnArea { get; private set; }

    /// <summary>From the world to screen pixels.</summary>
    public Matrix3x2 View => Matrix3x2.CreateScale(Screen.PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 ScreenToWorld(Vector2 pixel) => ((pixel - (Screen.Size / 2)) / Screen.PixelsPerUnit) + Entity.Position;

    public Vector2 WorldToScreen(Vector2 point) => ((point - Entity.Position) * Screen.PixelsPerUnit) + (Screen.Size / 2);

    /// <summary>Turns a canvas that is in an entity's space into screen pixels.</summary>
    public void EnterScreen(SKCanvas canvas, Entity from) =>
        canvas.Concat(Matrix3x2.Invert(from.WorldMatrix * View, out var inverse) ? inverse : default);

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled.</summary>
    public void Render()
    {
        Draw(Target!.Canvas, Runtime.Scenes.RootList);
        Rendered?.Invoke();
    }

    /// <summary>The renderers under an entity that draw, in the order in which they are drawn.</summary>
    public List<Renderer> DrawingOrder(Entity root)
    {
        Collect(root, Matrix3x2.Identity, group: null, clip: null);
        List<Renderer> order = [.. _visible.OrderBy(visible => visible.Key).Select(visible => visible.Renderer)];
        _visible.Clear();
        return order;
    }

    internal void Draw(SKCanvas canvas, List<Entity> roots)
    {
        foreach (var root in roots)
            Collect(root, Matrix3x2.Identity, group: null, clip: null);

        _visible.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        canvas.Clear(Background);
        var outer = canvas.Save();
        canvas.Concat(View);

        // A clip is made once for each run of renderers under the same area: on the CPU, each makes a mask of the area.
        var (applied, clipped) = ((ClipArea?)null, -1);
        var (view, drawn) = (View, (Bounds?)null);
        foreach (var (renderer, matrix, clip, _) in _visible)
        {
            var box = renderer.LocalBounds.Transformed(matrix * view);
            drawn = drawn?.Union(box) ?? box;
            if (clip != applied)
            {
                if (clipped >= 0)
                    canvas.RestoreToCount(clipped);

                (applied, clipped) = (clip, clip is null ? -1 : canvas.Save());
                clip?.Apply(canvas);
            }

            var saved = canvas.Save();
            canvas.Concat(matrix);
            renderer.Render(canvas);
            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(outer);
        _visible.Clear();
        DrawnArea = drawn;
    }

    protected override void OnEnabled() => Runtime.Screen.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Screen.Cameras.Remove(this);

    private void Collect(Entity entity, Matrix3x2 parent, (int Order, int Place)? group, ClipArea? clip)
    {
        if (!entity.IsActiveInHierarchy || entity.Find<Canvas>() is not null)
            return;

        var matrix = entity.LocalMatrix * parent;
        if (entity.Find<SortingGroup>() is { } sorting)
            group ??= (sorting.Order, _visible.Count);

        var isSeen = OnlyLayer is null ? !HiddenLayers.Contains(entity.Layer) : entity.Layer == OnlyLayer;
        for (var i = 0; isSeen && i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Renderer { Enabled: true } renderer)
                continue;

            var (order, place) = group ?? (renderer.Order, _visible.Count);
            _visible.Add(new Visible(renderer, matrix, clip, (order, place, renderer.Order, _visible.Count)));
        }

        if (entity.Find<ClipArea>() is { } own)
            clip = own.Enabled ? own : null;

        for (var i = 0; i < entity.Children.Count; i++)
            Collect(entity.Children[i], matrix, group, clip);
    }

    private readonly record struct Visible(Renderer Renderer, Matrix3x2 Matrix, ClipArea? Clip, (int, int, int, int) Key);
}
