/*
 * Turns the parts of a reward card on or off for the state that a rung hands to Show: the closed
 * image for Closed, the claim button with its effect for Available, the check mark for Taken.
 */
namespace Events.BattlePass.UI;

/// <summary>The reward's card on one side of a rung.</summary>
public sealed class RootRewardBattlePassRefs
{
    [Authored] public Entity mainRoot = null!;
    [Authored] public Image rewardImage = null!;
    [Authored] public Entity checkMarkObject = null!;
    [Authored] public BaseButton claimButton = null!;
    [Authored] public Entity claimEffect = null!;
    [Authored] public Entity closedImage = null!;

    public void Show(BattlePassRewardState state)
    {
        closedImage.SetActive(state == BattlePassRewardState.Closed);
        claimButton.Entity.SetActive(state == BattlePassRewardState.Available);
        claimEffect.SetActive(state == BattlePassRewardState.Available);
        checkMarkObject.SetActive(state == BattlePassRewardState.Taken);
    }
}
