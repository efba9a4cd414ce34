namespace Smudge.Engine.Ui;

/// <summary>
/// Moves its content within the content's parent, the viewport, by drags and the wheel. It hears of those on any graphic at
/// or below its entity that takes the pointer. Content smaller than the viewport rests at the top left.
/// </summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float NotchLength = 180;
    private const float RestingSpeed = 10;
    private const float LongestPull = 260;

    // Shares per frame.
    private const float Friction = 0.045f;
    private const float EdgeFriction = 0.4f;
    private const float Approach = 0.2f;

    private Vector2 _grip;
    private Vector2 _wheelTravel;
    private (Vector2 Position, Bounds Limits) _reported;

    /// <summary>
    /// Raised with <see cref="NormalizedPosition"/> at the end of a frame in which the content moved or changed size.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    [Authored] public Entity Content { get; private set; } = null!;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; } = true;

    [Authored] public ScrollEdges Edges { get; set; }

    public Entity Viewport => Content.Parent!;

    public bool IsDragging { get; private set; }

    /// <summary>The content's, in pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// From 0 at the left to 1 at the right, and from 0 at the bottom to 1 at the top. Setting it ends any glide.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var limits = Limits;
            var share = (limits.Max - Content.LocalPosition) / limits.Size;
            return new Vector2(limits.Size.X > 0 ? share.X : 0, limits.Size.Y > 0 ? share.Y : 1);
        }
        set
        {
            var share = new Vector2(float.IsNaN(value.X) ? 0 : value.X, float.IsNaN(value.Y) ? 1 : value.Y);
            Stop();
            MoveTo(Limits.Max - (Limits.Size * Vector2.Clamp(share, Vector2.Zero, Vector2.One)));
        }
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's positions that leave no gap in the viewport.</summary>
    private Bounds Limits
    {
        get
        {
            var (view, content) = (Viewport.Rect.Local, Content.Rect.Local);
            var travel = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var (left, top) = (view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
            return new Bounds(new Vector2(left - travel.X, top), new Vector2(left, top + travel.Y));
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        IsDragging = CanvasGroup.AllowsInteraction(Entity);
        _grip = Content.LocalPosition - Viewport.ToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var (before, wanted) = (Content.LocalPosition, Viewport.ToLocal(pointer.Position) + _grip);
        var pull = Excess(wanted);
        var give = pull * LongestPull / (Vector2.Abs(pull) + new Vector2(2 * LongestPull));
        MoveTo(wanted - pull + (Edges == ScrollEdges.Elastic ? give : Vector2.Zero));
        Velocity = Vector2.Lerp(Velocity, (Content.LocalPosition - before) / Time.UnscaledDelta, 0.4f);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        if (!CanvasGroup.AllowsInteraction(Entity))
            return;

        var step = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * NotchLength;
        var target = Content.LocalPosition + _wheelTravel + step;
        (Velocity, _wheelTravel) = (Vector2.Zero, target - Excess(target) - Content.LocalPosition);
    }

    protected override void OnLateFrame()
    {
        if (CanvasGroup.AlphaOf(Entity) <= 0)
            return;

        if (!IsDragging)
            Glide();

        if (_reported == (Content.LocalPosition, Limits))
            return;

        _reported = (Content.LocalPosition, Limits);
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Stop();
    }

    private void Stop() => Velocity = _wheelTravel = Vector2.Zero;

    private void Glide()
    {
        var wheelStep = Towards(_wheelTravel);
        _wheelTravel -= wheelStep;
        var position = Content.LocalPosition + (Velocity * Time.UnscaledDelta) + wheelStep;
        var excess = Excess(position);
        Velocity *= new Vector2(1 - (excess.X == 0 ? Friction : EdgeFriction), 1 - (excess.Y == 0 ? Friction : EdgeFriction));
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        MoveTo(position - (Edges == ScrollEdges.Elastic ? Towards(excess) : excess));
    }

    /// <summary>One frame's part of a way that slows towards its end.</summary>
    private static Vector2 Towards(Vector2 way) => way.Length() < 1 ? way : way * Approach;

    private Vector2 Excess(Vector2 position) =>
        Edges == ScrollEdges.Free ? Vector2.Zero : (position - Vector2.Clamp(position, Limits.Min, Limits.Max)) * Axes;

    private void MoveTo(Vector2 position) => Content.Rect.AnchoredPosition += (position - Content.LocalPosition) * Axes;
}
