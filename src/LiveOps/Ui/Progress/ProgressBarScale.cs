namespace Orvane.LiveOps.UI;

/// <summary>Divides its rectangle with marks, into as many equal parts as whole steps fit a bar's range.</summary>
public sealed class ProgressBarScale : Component
{
    private readonly List<Entity> _items = [];

    [Authored] private Axis _orientation;
    [Authored] private Entity? _template;
    [Authored] private ProgressBar? _progressBar;
    [Authored] private float _step = 1;

    protected override void OnStarted()
    {
        _template?.SetActive(false);
        _progressBar?.RangeChanged += OnRangeChanged;
        OnRangeChanged();
    }

    protected override void OnDestroyed() => _progressBar?.RangeChanged -= OnRangeChanged;

    private void OnRangeChanged()
    {
        _items.ForEach(item => item.Destroy());
        _items.Clear();
        if (_template is null || _progressBar is null)
            return;

        // Single precision on purpose: a range of 1 has ten steps of 0.1, where a double quotient would give nine.
        var parts = MathF.Floor((_progressBar.MaxValue - _progressBar.MinValue) / _step);
        for (var i = 1; float.IsFinite(parts) && i < parts; i++)
        {
            var mark = _template.Instantiate(Entity);
            mark.Name = $"item_{i - 1:000}";
            mark.SetActive(true);
            mark.Rect.SetAnchors(_orientation, i / parts, i / parts);
            mark.Rect.AnchoredPosition = mark.Rect.AnchoredPosition.With(_orientation, 0);
            _items.Add(mark);
        }
    }
}
