namespace Services;

public sealed class LeaderboardConfig : Asset
{
    [Authored] public AvatarsConfig avatarsConfig = null!;

    /// <summary>One bot for each. Their progress is saved by position, so new names go at the end.</summary>
    [Authored] public string[] botNicknames = null!;
}
