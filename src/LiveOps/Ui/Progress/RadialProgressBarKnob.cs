namespace Orvane.LiveOps.UI;

/// <summary>Goes round a circle, clockwise from the bottom. A value beyond the range goes on round.</summary>
public sealed class RadialProgressBarKnob : ProgressBarFollower
{
    [Authored] private float _radius = 1;

    protected override void Place(ProgressBar? bar)
    {
        if (bar is null)
            return;

        var turns = bar.MinValue < bar.MaxValue ? (bar.Value - bar.MinValue) / (bar.MaxValue - bar.MinValue) : 0;
        var (sin, cos) = float.SinCosPi(2 * turns);
        Entity.Rect.AnchoredPosition = -_radius * new Vector2(sin, cos);
    }
}
