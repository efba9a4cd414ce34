/*
 * Names under which values are kept in the preferences. Changing a string, unlike renaming its
 * constant, leaves whatever is stored under the old one unread.
 */
namespace Services;

/// <summary>Preference keys that several features share.</summary>
public static class PlayerKeys
{
    public const string BattlePassCurrencyCount = "BattlePassCurrencyCount";
    public const string RewardObjectOpenOrderKey = "RewardObjectOpenOrderKey";
    public const string EraserIDKey = "EraserIDKey_";
    public const string CurrentEraserSkinIDKey = "CurrentEraserSkinIDKey";
    public const string LevelsPassedAfterLastTicketKey = "LevelsPassedAfterLastTicketKey";
    public const string CurrentTicketRewardIndexKey = "CurrentTicketRewardIndexKey";
}
