/*
 * Fills one reward item from two services of its context: one supplies the icon for the resource,
 * the other the text for the amount. Both are required, so setup fails without them.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>The icon and the amount of one part of a reward.</summary>
public abstract class EventRewardItemBase : BoundComponent<GameResourcesBunch>
{
    [Authored] private Image _iconImage = null!;
    [Authored] private Text _amountText = null!;

    protected override void OnSetup(GameResourcesBunch reward, IUIContext context)
    {
        _iconImage.Sprite = context.GetRequiredService<IGameResourceIconProvider>().GetResourceIcon(reward.Resource);
        _iconImage.Stretch = false;
        _amountText.Content = context.GetRequiredService<ILiveOpsResourcesHandle>().GetDisplayString(reward);
    }
}
