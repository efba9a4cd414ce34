/*
 * Holds a box's reward items hidden until OpenAsync animates them out. OnSetup closes the box and
 * replaces the items, using one template for a single item and another for several; OpenAsync then
 * moves, scales and activates what _rewards holds. Setup must therefore come first, or the box
 * opens empty.
 */
using System.Numerics;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A closed box whose items spring out when it is opened, several of them in a fan.</summary>
public abstract class EventRewardBoxBase : BoundComponent<GameResourcesBag>
{
    protected const string IsOpenedParameterId = "isOpened";

    private const float Duration = 0.3f;
    private const float FanRadius = 600;
    private const float FanStepDegrees = 19;

    private static readonly Vector2 Lowered = new(0, -200);

    [Authored] private Entity _boxRoot = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private EventRewardItemBase _singleRewardTemplate = null!;
    [Authored] private EventRewardItemBase _manyRewardTemplate = null!;

    private Entity[] _rewards = [];

    public Task OpenAsync(CancellationToken cancellationToken)
    {
        _animator.SetBool(IsOpenedParameterId, true);
        var sequence = Runtime.Tweens.Sequence(Entity);
        Place(_boxRoot, Lowered, scale: 1);
        sequence.Join(_boxRoot.PunchScale(0.1f, Duration));
        foreach (var (index, item) in _rewards.Index())
        {
            // Spreads the angles evenly around straight up: three items get -19, 0 and 19 degrees,
            // two get -9.5 and 9.5.
            var (sin, cos) = float.SinCos(float.DegreesToRadians((index - ((_rewards.Length - 1) / 2f)) * FanStepDegrees));
            item.SetActive(true);
            // The fan's circle is centred on the lowered box, so the middle one of three items
            // ends at (0, 400) and its neighbours near (-195, 367) and (195, 367).
            Place(item, Lowered + (FanRadius * new Vector2(sin, cos)), scale: 0.2f);
            sequence.Join(item.TweenScale(1, Duration).SetEase(Ease.OutBack));
        }

        return sequence.ToTask(cancellationToken);

        // Resets the part to the centre first, so that opening again starts from the same pose. A
        // lone item and its box stay there; only with several does the box move down to make room.
        void Place(Entity part, Vector2 inFan, float scale)
        {
            (part.LocalPosition, part.Scale) = (Vector2.Zero, new Vector2(scale));
            if (_rewards.Length > 1)
                sequence.Join(part.TweenLocalPosition(inFan, Duration).SetEase(Ease.OutBack));
        }
    }

    protected override void OnStarted()
    {
        // The templates serve only to be copied and are not shown themselves.
        _singleRewardTemplate.Entity.SetActive(false);
        _manyRewardTemplate.Entity.SetActive(false);
    }

    protected override void OnSetup(GameResourcesBag reward, IUIContext context)
    {
        _animator.SetBool(IsOpenedParameterId, false);
        // The items of the previous reward would otherwise stay under the box.
        Array.ForEach(_rewards, item => item.Destroy());
        _rewards = [.. reward.Select(bunch => CreateItem(reward.Count < 2 ? _singleRewardTemplate : _manyRewardTemplate, bunch))];
    }

    private Entity CreateItem(EventRewardItemBase template, GameResourcesBunch bunch)
    {
        var item = template.Instantiate(Entity);
        item.Setup(bunch);
        item.Entity.SetActive(false);
        return item.Entity;
    }
}
