/*
 * Remembers taken rewards as preference flags keyed by cost, so a cost of 50 uses
 * BattlePassRewardData50.
 */
namespace Events.BattlePass.Core;

public static class BattlePassDataHandler
{
    /// <summary>
    /// Changing this text would lose sight of flags already saved.
    /// </summary>
    public const string BattlePassRewardData = "BattlePassRewardData";

    public static bool IsRewardTaken(int cost) => Runtime.Current.Preferences.GetFlag(BattlePassRewardData + cost);

    public static void MarkRewardTaken(int cost) => Runtime.Current.Preferences.SetFlag(BattlePassRewardData + cost, true);
}
