/*
 * Builds the reward ladder from the config and keeps it matched to the currency count. Build must
 * run once before Refresh has rungs to draw, and IsBuilt tells the window whether it has. Refresh
 * works out each rung's fill and state, and a click on a rung's claim button comes back through
 * the callback to Claim.
 */
namespace Events.BattlePass.UI;

/// <summary>Makes the rungs as its own children, the dearest first, and gives out their rewards.</summary>
public sealed class UIBattlePassProgressBar : Component
{
    private readonly List<UIBattlePassRewardedItem> _rewardedItemInstances = [];

    [Authored] private UIBattlePassRewardedItem _rewardItemTemplate = null!;

    /// <summary>The foot of the ladder.</summary>
    [Authored] private Entity _startProgressItem = null!;

    private BattlePassService _battlePassService = null!;
    private EraserSkinService _skins = null!;
    private PlayerSettingsService _player = null!;

    public bool IsBuilt { get; private set; }

    public void Construct(BattlePassService battlePassService, EraserSkinService skins, PlayerSettingsService player) =>
        (_battlePassService, _skins, _player) = (battlePassService, skins, player);

    public void Build()
    {
        var rungs = _battlePassService.BattlePassConfig.battlePassRewards;
        // Going backwards puts the last configured reward at index 0. Costs of 10, 30 and 60 give
        // items with (cost, cost before) of (60, 30), (30, 10) and (10, 0). Each pass has its own
        // rung variable, so each callback claims its own reward.
        for (var i = rungs.Length - 1; i >= 0; i--)
        {
            var (rung, costBefore) = (rungs[i], i > 0 ? rungs[i - 1].cost : 0);
            var item = _rewardItemTemplate.Instantiate(Entity);
            item.Setup(rung.reward.GetRewardPreview(), rung.cost, costBefore, _rewardedItemInstances.Count, () => Claim(rung));
            _rewardedItemInstances.Add(item);
        }

        _rewardedItemInstances[0].MakeLast();
        _startProgressItem.BringToFront();
        IsBuilt = true;
    }

    public void Refresh()
    {
        foreach (var item in _rewardedItemInstances)
        {
            // With a count of 40, the rung of 60 after 30 gets 10 / 30 = 0.33 and is closed, while
            // the rung of 30 after 10 gets 30 / 20 = 1.5 and is open. Rungs further up go below 0.
            // The costs must rise from rung to rung to keep Delta positive, and the cast avoids
            // integer division.
            var fill = (float)(_battlePassService.BattlePassCurrencyCount - item.PrevRewardCost) / item.Delta;
            item.Refresh(fill, fill switch
            {
                < 1 => BattlePassRewardState.Closed,
                _ when BattlePassDataHandler.IsRewardTaken(item.Cost) => BattlePassRewardState.Taken,
                _ => BattlePassRewardState.Available,
            });
        }
    }

    /// <summary>The sibling index of the cheapest closed rung, or of the top one when all are open.</summary>
    public int GetFirstClosedItemIndex() =>
        (_rewardedItemInstances.FindLast(item => item.RewardState == BattlePassRewardState.Closed) ?? _rewardedItemInstances[0])
        .Entity.SiblingIndex;

    private void Claim(BattlePassReward rung)
    {
        // Marked before the window is refreshed, so that the refresh already finds the rung taken
        // and turns its claim button off.
        BattlePassDataHandler.MarkRewardTaken(rung.cost);
        _battlePassService.RefreshWindow(isInternalRefresh: true);
        if (rung.reward is EraserSkin skin)
        {
            _skins.UnlockByID(skin.ID);
            _skins.SetSkin(skin.ID);
        }

        rung.reward.Send();
        _battlePassService.RewardSend();
        _player.RefreshGeneralNewNotification();
    }
}
