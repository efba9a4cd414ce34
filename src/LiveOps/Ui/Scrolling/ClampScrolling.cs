namespace Orvane.LiveOps.UI;

/// <summary>Keeps the content of the scroll view on its entity within limits that may lie beyond the viewport's edges.</summary>
public sealed class ClampScrolling : Component
{
    [Authored] private bool _vertical = true;
    [Authored] private bool _horizontal = true;

    /// <summary>How much of the content's rim always stays outside the viewport.</summary>
    [Authored] private Insets _offset;

    private ScrollView? _scrollView;

    protected override void OnStarted()
    {
        _scrollView = Entity.Require<ScrollView>();
        _scrollView.Scrolled += OnScrollValueChanged;
        Clamp();
    }

    protected override void OnEnabled() => Clamp();

    protected override void OnDestroyed() => _scrollView?.Scrolled -= OnScrollValueChanged;

    private void OnScrollValueChanged(Vector2 value) => Clamp();

    private void Clamp()
    {
        if (_scrollView is null || !Enabled)
            return;

        var (view, content) = (_scrollView.Viewport.Rect.Local, _scrollView.Content.Rect.Local);
        var min = view.Max - content.Max + new Vector2(_offset.Right, _offset.Top);
        var max = view.Min - content.Min - new Vector2(_offset.Left, _offset.Bottom);
        var position = _scrollView.Content.LocalPosition;

        // The limit applied last wins when the content is too small for both: the left and the top.
        if (_horizontal)
            MoveTo(_scrollView, Axis.Horizontal, MathF.Min(MathF.Max(position.X, min.X), max.X));

        if (_vertical)
            MoveTo(_scrollView, Axis.Vertical, MathF.Max(MathF.Min(position.Y, max.Y), min.Y));
    }

    private static void MoveTo(ScrollView view, Axis axis, float place)
    {
        if (ApproximatelyComparer.Default.Equals(view.Content.LocalPosition.Along(axis), place))
            return;

        view.Content.LocalPosition = view.Content.LocalPosition.With(axis, place);
        view.Velocity = view.Velocity.With(axis, 0);
    }
}
