namespace Orvane.LiveOps.UI;

/// <summary>Animates the scroll view on its entity to a target, and gives way to the player.</summary>
public sealed class ScrollViewScrolling : Component, IPressHandler
{
    [Authored] private float _scrollDuration = 1;
    [Authored] private Curve _scrollCurve = Curve.EaseInOut;

    private ScrollView? _scrollView;
    private (Vector2 From, Vector2 To, double Began)? _scroll;

    // Asked for before the first frame, when sizes are not yet known. It is jumped to.
    private Func<ScrollView, Vector2>? _pendingTask;

    public void ScrollTo(Vector2 normalizedPosition) => ScrollTo(_ => normalizedPosition);

    /// <summary>Brings a point of the content to a place in the viewport, (0, 0) being its lower left.</summary>
    public void ScrollTo(Vector2 position, Vector2 alignment) =>
        ScrollTo(view => view.GetNormalizedPosition(position, alignment));

    public void OnPointerDown(PointerEvent pointer) => (_pendingTask, _scroll) = (null, null);

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnStarted()
    {
        _scrollView = Entity.Require<ScrollView>();
        if (_pendingTask is not null)
            _scrollView.NormalizedPosition = _pendingTask(_scrollView);
    }

    protected override void OnLateFrame()
    {
        // A drag that began on a button inside the content sends no press here.
        if (_scroll is not var (from, to, began) || _scrollView!.IsDragging)
        {
            _scroll = null;
            return;
        }

        var t = _scrollDuration > 0 ? Share.Clamp((float)(Runtime.Time.Now - began) / _scrollDuration) : 1;
        _scrollView.NormalizedPosition = Vector2.Lerp(from, to, Share.Clamp(_scrollCurve.Evaluate(t)));
        if (t >= 1)
            _scroll = null;
    }

    private void ScrollTo(Func<ScrollView, Vector2> target)
    {
        if (_scrollView is null)
        {
            _pendingTask = target;
            return;
        }

        var (from, to) = (_scrollView.NormalizedPosition, target(_scrollView));
        _scroll = from == to ? null : (from, to, Runtime.Time.Now);
    }
}
