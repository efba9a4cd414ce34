/*
 * Lays out a prize bubble at a target. Setup moves the window to the target, rebuilds the items
 * from the template, and then works out the content's width and sideways shift from them. OnInit
 * hides the template, so initialization comes before Setup.
 */
using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>A bubble that points at a marker and lists a prize. Its content shifts sideways to stay within the parent.</summary>
public sealed class RaceEventRewardHintWindow() : UIWindow(lockOnTransition: false)
{
    [Authored] private HorizontalLayout _content = null!;
    [Authored] private RaceEventRewardItem _rewardTemplate = null!;

    private RaceEventRewardItem[] _rewards = [];

    public void Setup(GameResourcesBag rewards, Entity target)
    {
        var area = Entity.Parent!.Rect.Local;
        // Measured from the parent's top left corner, the same corner that the window is pinned to
        // next.
        var spot = Entity.Parent.ToLocal(Guard.ArgumentNotNullOrUnassigned(target).Position) - new Vector2(area.Min.X, area.Max.Y);
        Rect.PinTo(Vector2.UnitY);
        Rect.AnchoredPosition = spot;

        Array.ForEach(_rewards, item => item.Dispose());
        _rewards = [.. Guard.ArgumentNotNull(rewards).Select(CreateItem)];

        var content = _content.Entity.Rect;
        var width = _rewards.Sum(item => item.Rect.Size.X) + (_content.Spacing * (_rewards.Length - 1)) + _content.Padding.Total.X;
        var left = spot.X - (width * content.Pivot.X);
        // In an area 400 wide, content 200 wide with a central pivot at 50 has its left edge at
        // -50 and shifts by 50. At 350 its right edge would reach 450, so it shifts by -50.
        var shift = MathF.Max(-left, 0) + MathF.Min(area.Size.X - left - width, 0);
        content.SizeDelta = content.SizeDelta with { X = width };
        content.AnchoredPosition = content.AnchoredPosition with { X = shift };
    }

    protected override void OnInit() => _rewardTemplate.Entity.SetActive(false);

    private RaceEventRewardItem CreateItem(GameResourcesBunch bunch)
    {
        var item = _rewardTemplate.Instantiate(_content.Entity);
        item.Entity.SetActive(true);
        item.Setup(bunch);
        return item;
    }
}
