namespace Orvane.LiveOps.UI;

/// <summary>Sits on the moving edge of a straight bar.</summary>
public sealed class ProgressBarKnob : ProgressBarFollower
{
    [Authored] private Axis _orientation;
    [Authored] private float _alignment;

    protected override void Place(ProgressBar? bar)
    {
        var place = float.Lerp(_alignment, 1, bar?.NormalizedValue ?? 0);
        Entity.Rect.SetAnchors(_orientation, place, place);
    }
}
