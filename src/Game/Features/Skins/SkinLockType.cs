namespace EraserSkins;

/// <summary>How a picker shows a skin that is still locked.</summary>
public enum SkinLockType
{
    /// <summary>Not at all.</summary>
    Disabled,

    /// <summary>As on offer for a rewarded ad.</summary>
    ForReward,

    /// <summary>As a prize to be won.</summary>
    ForBattlePass,
}
