/*
 * Places a tag at the top or bottom edge of its marker and animates it in and out. Both properties
 * merely store their value until OnStarted, which applies them without animation. After that, a
 * real change updates the layout or starts a transition, and _transition holds the running one so
 * that the next can replace it.
 */
using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>A name tag that pops in and out, above or below its marker.</summary>
public sealed class RaceEventTrackUnitBadge : Component
{
    private const float Duration = 0.2f;
    private const float HiddenScale = 0.2f;

    private static readonly Vector2 HiddenOffset = new(0, 40);

    private readonly SerialDisposable _transition = new();

    [Authored] private BadgePosition _position;
    [Authored] private Entity? _root;
    [Authored] private Entity? _topContent;
    [Authored] private Entity? _bottomContent;

    /// <summary>
    /// True once OnStarted has run; until then the setters leave the entities alone.
    /// </summary>
    private bool _isReady;

    public enum BadgePosition { Bottom, Top }

    public BadgePosition Position
    {
        get => _position;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value));

            if (PropertyReference.Set(ref _position, value) && _isReady)
                UpdatePosition();
        }
    }

    public bool IsVisible
    {
        get;
        set
        {
            // Setting the same value again does not restart the animation. An inactive or disabled
            // badge jumps straight to its end state.
            if (PropertyReference.Set(ref field, value) && _isReady)
                UpdateVisibility(animated: IsActiveAndEnabled);
        }
    }

    private Entity Root => _root ?? Entity;

    protected override void OnStarted()
    {
        _isReady = true;
        UpdatePosition();
        UpdateVisibility(animated: false);
    }

    protected override void OnDestroyed() => _transition.Dispose();

    private void UpdatePosition()
    {
        var isTop = _position == BadgePosition.Top;
        _topContent?.SetActive(isTop);
        _bottomContent?.SetActive(!isTop);
        // Anchor and pivot are opposite edges, so the tag sits outside: at the top, its lower edge
        // (pivot 0) rests on the marker's upper edge (anchor 1).
        Root.Rect.PinTo(new Vector2(0.5f, isTop ? 1 : 0));
        Root.Rect.Pivot = new Vector2(0.5f, isTop ? 0 : 1);
        Root.Rect.AnchoredPosition = Vector2.Zero;
    }

    private void UpdateVisibility(bool animated)
    {
        // Drops the running transition first, or two would move the same root.
        _transition.Disposable = null;
        if (IsVisible)
        {
            (Root.Rect.AnchoredPosition, Root.Scale) = (HiddenOffset, new Vector2(HiddenScale));
            // Must be active before it can be seen popping in. When hiding, the root stays active
            // until the sequence completes.
            Root.SetActive(true);
        }

        var ease = IsVisible ? Ease.OutBack : Ease.InBack;
        var transition = Runtime.Tweens.Sequence(Root)
            .Join(Root.TweenAnchoredPosition(IsVisible ? Vector2.Zero : HiddenOffset, Duration).SetEase(ease))
            .Join(Root.TweenScale(IsVisible ? 1 : HiddenScale, Duration).SetEase(ease))
            .OnComplete(() => Root.SetActive(IsVisible));
        if (animated)
            _transition.Disposable = transition.AsDisposable();
        else
            transition.Kill(complete: true);
    }
}
