/*
 * Moves its own rectangle from the left into the middle by tweening the horizontal anchor over one
 * second, with the units' names hidden until it arrives. The playback field doubles as the mark
 * that the animation has run: it stays set after completion, so later calls to Play do nothing.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Slides the racers in from beyond the left edge, once, and then shows their names.</summary>
public sealed class RaceEventCardPlayersAnimation : UIComponent
{
    private const float Outside = -0.5f;
    private const float Middle = 0.5f;
    private const float Seconds = 1;

    [Authored] private bool _autoPlay = true;
    [Authored] private RaceEventTrackUnit[] _units = [];

    private IDisposable? _playback;

    public void Play()
    {
        if (_playback is not null)
            return;

        TakeStartPose();
        _playback = Runtime.Tweens.To(Entity, () => Outside, MoveTo, Middle, Seconds)
            .SetEase(Ease.OutQuad)
            .OnComplete(() => ShowNames(true))
            .AsDisposable();
    }

    protected override void OnStarted()
    {
        // Play may have been called before the start; taking the start pose then would throw the
        // running slide back.
        if (_autoPlay)
            Play();
        else if (_playback is null)
            TakeStartPose();
    }

    protected override void DisposeManagedResources() => _playback?.Dispose();

    private void TakeStartPose()
    {
        MoveTo(Outside);
        ShowNames(false);
    }

    private void MoveTo(float anchor)
    {
        Rect.SetAnchors(Axis.Horizontal, anchor, anchor);
        // The offset is cleared so that the anchor alone decides the horizontal position.
        Rect.AnchoredPosition = Rect.AnchoredPosition.SetX(0);
    }

    private void ShowNames(bool isVisible) => Array.ForEach(_units, unit => unit.IsNameVisible = isVisible);
}
