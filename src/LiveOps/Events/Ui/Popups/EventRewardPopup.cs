/*
 * Adds a reward and its non-empty id to an event popup. The three-argument Setup stores them
 * before binding the event, because OnSetup throws without a reward; derived popups read the id
 * from RewardId.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Hands over a reward.</summary>
public abstract class EventRewardPopup : EventPopupBase
{
    protected GameResourcesBag? Reward { get; private set; }

    protected string? RewardId { get; private set; }

    public void Setup(GameResourcesBag reward, string rewardId, IImmutableEvent ev)
    {
        (Reward, RewardId, Event) =
            (Guard.ArgumentNotNull(reward), Guard.ArgumentNotNullOrEmpty(rewardId), Guard.ArgumentNotNull(ev));
        Setup(ev);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context) => OnSetup(Guard.ArgumentNotNull(Reward), ev, context);

    protected virtual void OnSetup(GameResourcesBag reward, IImmutableEvent ev, IUIContext context) { }
}
