namespace Services;

/// <summary>One row of the leaderboard.</summary>
public readonly record struct LeadBoardProgressData(int Stars, bool IsMainPlayer, string NickName, Sprite? Avatar)
{
    public const int StarsPerLevel = 3;
}
