namespace Events.BattlePass.Core;

public static class BattlePassDataHandler
{
    public const string BattlePassRewardData = "BattlePassRewardData";

    public static bool IsRewardTaken(int cost) => Runtime.Current.Preferences.GetInt(BattlePassRewardData + cost) == 1;

    public static void MarkRewardTaken(int cost) => Runtime.Current.Preferences.SetInt(BattlePassRewardData + cost, 1);
}
