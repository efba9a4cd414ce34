namespace Events.BattlePass.Core;

public sealed class BattlePassConfig : Asset
{
    /// <summary>In strictly ascending order of cost: a reward's taken flag is stored under its cost.</summary>
    [Authored] public BattlePassReward[] battlePassRewards = null!;
}
