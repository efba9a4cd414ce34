namespace Orvane.LiveOps.UI;

/// <summary>Places its entity by the nearest progress bar at or above it, whenever that bar's value or range changes.</summary>
public abstract class ProgressBarFollower : Component
{
    private ProgressBar? _progressBar;

    protected abstract void Place(ProgressBar? bar);

    protected override void OnStarted() => OnParentChanged();

    protected override void OnParentChanged()
    {
        Follow(Entity.FindInParents<ProgressBar>());
        OnRangeChanged();
    }

    protected override void OnDestroyed() => Follow(null);

    private void Follow(ProgressBar? bar)
    {
        _progressBar?.ValueChanged -= OnProgressBarValueChanged;
        _progressBar?.RangeChanged -= OnRangeChanged;
        _progressBar = bar;
        bar?.ValueChanged += OnProgressBarValueChanged;
        bar?.RangeChanged += OnRangeChanged;
    }

    private void OnProgressBarValueChanged(float value) => Place(_progressBar);

    private void OnRangeChanged() => Place(_progressBar);
}
