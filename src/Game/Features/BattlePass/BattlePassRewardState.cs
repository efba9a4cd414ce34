/*
 * Lists the states of a battle pass reward, with Closed as the default value.
 */
namespace Events.BattlePass.Core;

public enum BattlePassRewardState
{
    Closed,
    Available,
    Taken,
}
